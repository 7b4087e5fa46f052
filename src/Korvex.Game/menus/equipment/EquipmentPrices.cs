/*
 * Maps an item to its upgrade resources and to the amounts asked of each. The LevelTypes,
 * SkillTypes and RankTypes methods pick a table row by the item's kind, and the matching price
 * methods ask EquipmentController for the cost and lay it out in that same slot order. Index i of
 * a price array therefore belongs to index i of its type array. Where there is nothing to price,
 * the result is zeros of the same length, not null.
 */
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>
/// The price slots of the item upgrades by kind: which resources, in the order the tabs show them, and
/// the amounts a cost asks of each.
/// </summary>
public static class EquipmentPrices
{
    /// <summary>
    /// Rows follow Kind: 0 weapon, 1 armor, 2 helmet. Reordering a row also reorders the prices,
    /// since both come from the same array; the tables below keep the same row order.
    /// </summary>
    private static readonly RESOURCE_TYPE[][] Level =
    [
        [RESOURCE_TYPE.GOLD, RESOURCE_TYPE.REFINED_AMMO, RESOURCE_TYPE.BASIC_GUN_MATERIAL, RESOURCE_TYPE.ADVANCED_GUN_MATERIAL, RESOURCE_TYPE.EXCEPTIONAL_GUN_MATERIAL, RESOURCE_TYPE.ELITE_GUN_MATERIAL],
        [RESOURCE_TYPE.GOLD, RESOURCE_TYPE.SEWING_KIT, RESOURCE_TYPE.BASIC_ARMOR_MATERIAL, RESOURCE_TYPE.ADVANCED_ARMOR_MATERIAL, RESOURCE_TYPE.EXCEPTIONAL_ARMOR_MATERIAL, RESOURCE_TYPE.ELITE_ARMOR_MATERIAL],
        [RESOURCE_TYPE.GOLD, RESOURCE_TYPE.DUCT_TAPE, RESOURCE_TYPE.BASIC_HELMET_MATERIAL, RESOURCE_TYPE.ADVANCED_HELMET_MATERIAL, RESOURCE_TYPE.EXCEPTIONAL_HELMET_MATERIAL, RESOURCE_TYPE.ELITE_HELMET_MATERIAL],
    ];

    private static readonly RESOURCE_TYPE[][] Skill =
    [
        [RESOURCE_TYPE.BASIC_GUN_PART, RESOURCE_TYPE.ADVANCED_GUN_PART, RESOURCE_TYPE.EXCEPTIONAL_GUN_PART, RESOURCE_TYPE.ELITE_GUN_PART],
        [RESOURCE_TYPE.BASIC_ARMOR_PART, RESOURCE_TYPE.ADVANCED_ARMOR_PART, RESOURCE_TYPE.EXCEPTIONAL_ARMOR_PART, RESOURCE_TYPE.ELITE_ARMOR_PART],
        [RESOURCE_TYPE.BASIC_HELMET_PART, RESOURCE_TYPE.ADVANCED_HELMET_PART, RESOURCE_TYPE.EXCEPTIONAL_HELMET_PART, RESOURCE_TYPE.ELITE_HELMET_PART],
    ];

    /// <summary>
    /// Three slots per kind against four for skills: there is no BASIC blueprint.
    /// </summary>
    private static readonly RESOURCE_TYPE[][] Rank =
    [
        [RESOURCE_TYPE.ADVANCED_GUN_BLUEPRINT, RESOURCE_TYPE.EXCEPTIONAL_GUN_BLUEPRINT, RESOURCE_TYPE.ELITE_GUN_BLUEPRINT],
        [RESOURCE_TYPE.ADVANCED_ARMOR_BLUEPRINT, RESOURCE_TYPE.EXCEPTIONAL_ARMOR_BLUEPRINT, RESOURCE_TYPE.ELITE_ARMOR_BLUEPRINT],
        [RESOURCE_TYPE.ADVANCED_HELMET_BLUEPRINT, RESOURCE_TYPE.EXCEPTIONAL_HELMET_BLUEPRINT, RESOURCE_TYPE.ELITE_HELMET_BLUEPRINT],
    ];

    public static RESOURCE_TYPE[] LevelTypes(EquipmentInf item) => Level[Kind(item)];
    public static RESOURCE_TYPE[] SkillTypes(EquipmentInf item) => Skill[Kind(item)];
    public static RESOURCE_TYPE[] RankTypes(EquipmentInf item) => Rank[Kind(item)];

    /// <summary>
    /// Keeps the row index inside the three-row tables: an eType of -1 reads row 0 and 5 reads row
    /// 2.
    /// </summary>
    private static int Kind(EquipmentInf item) => Math.Clamp(item.eType, 0, 2);

    private static EquipmentController Items => EquipmentController.instance;

    /// <summary>The price of <paramref name="levels"/> levels (cut at 400, written back); all 0 at the maximum.</summary>
    public static long[] LevelPrices(EquipmentInf item, ref int levels)
    {
        var types = LevelTypes(item);
        // At the maximum the controller is not asked for a cost, so levels keeps the value the
        // caller passed.
        if (Items.IsMaxLevel(item)) return new long[types.Length];
        // Passing levels by reference lets the controller change the count it prices, so a caller
        // should show the value after the call, not the one it asked for. The last arm treats each
        // remaining kind as a helmet.
        CostCell[] cells = item.ETypeEnum() switch
        {
            EquipmentType.Weapon => CostCells.Of(Items.GetResourceToUpgradeLevelWeapon(item, ref levels)),
            EquipmentType.Armor => CostCells.Of(Items.GetResourceToUpgradeLevelArmor(item, ref levels)),
            _ => CostCells.Of(Items.GetResourceToUpgradeLevelHelmet(item, ref levels)),
        };
        return UpgradePrices.Amounts(cells, types);
    }

    public static long[] SkillPrices(EquipmentInf item)
    {
        var types = SkillTypes(item);
        // The controller answers null when it has no skill cost for the item. The pattern keeps
        // that null out of CostCells.Of and carries it to the return below.
        CostCell[]? cells = item.ETypeEnum() switch
        {
            EquipmentType.Weapon => Items.GetResourceToUpgradeSkillWeapon(item) is { } w ? CostCells.Of(w) : null,
            EquipmentType.Armor => Items.GetResourceToUpgradeSkillArmor(item) is { } a ? CostCells.Of(a) : null,
            _ => Items.GetResourceToUpgradeSkillHelmet(item) is { } h ? CostCells.Of(h) : null,
        };
        // A missing cost becomes one zero per slot, so callers can still pair prices with
        // SkillTypes by index.
        return cells is null ? new long[types.Length] : UpgradePrices.Amounts(cells, types);
    }

    public static long[] RankPrices(EquipmentInf item)
    {
        var types = RankTypes(item);
        // Same null handling as in SkillPrices, with the rank costs and the three blueprint slots.
        CostCell[]? cells = item.ETypeEnum() switch
        {
            EquipmentType.Weapon => Items.GetResourceToUpgradeRankWeapon(item) is { } w ? CostCells.Of(w) : null,
            EquipmentType.Armor => Items.GetResourceToUpgradeRankArmor(item) is { } a ? CostCells.Of(a) : null,
            _ => Items.GetResourceToUpgradeRankHelmet(item) is { } h ? CostCells.Of(h) : null,
        };
        return cells is null ? new long[types.Length] : UpgradePrices.Amounts(cells, types);
    }
}
