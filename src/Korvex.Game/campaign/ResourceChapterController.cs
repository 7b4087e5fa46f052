/*
 * Adds up what a campaign node pays for a range of waves. GetResourceCompleteNode resets the
 * shared totals, chooses the material families, walks the waves through GetChapterResource, and
 * adds supply boxes and perk rewards at the end. The totals live in static fields, so one walk
 * must be finished and read before the next begins. ResourceOperationController keeps its own map
 * but borrows Family, Add and AddPerkResources from here.
 */
namespace Korvex.Game.Campaign;

/// <summary>
/// The reward walk of a campaign node: gold, gems, experience and a supply-box fraction per wave
/// level, plus the materials of one of the node's material families per wave.
/// </summary>
public static class ResourceChapterController
{
    /// <summary>
    /// Totals of the latest walk. GetResourceCompleteNode returns this very instance, so a caller
    /// that needs the amounts beyond the next walk must copy them.
    /// </summary>
    public static readonly Dictionary<RESOURCE_TYPE, int> dicResourceValues = new();
    /// <summary>
    /// Sum of the waves' fractions, kept as a float and turned into whole boxes only after the last
    /// wave.
    /// </summary>
    public static float supplyBox;

    /// <summary>The twelve table columns each material family pays, with the resource each becomes.</summary>
    private static readonly (RESOURCE_TYPE type, Func<EnemyResourcesSheet, float> column)[][] Families =
    [
        [
            (RESOURCE_TYPE.PROMOTE_BOOK, r => r.promoteBook),
            (RESOURCE_TYPE.BASIC_TACTICS_BOOK, r => r.basicTacticsBook), (RESOURCE_TYPE.ADVANCED_TACTICS_BOOK, r => r.advancedTacticsBook),
            (RESOURCE_TYPE.EXCEPTIONAL_TACTICS_BOOK, r => r.exceptionalTaticsBook), (RESOURCE_TYPE.ELITE_TACTICS_BOOK, r => r.eliteTacticsBook),
            (RESOURCE_TYPE.BASIC_SKILL_BOOK, r => r.basicSkillBook), (RESOURCE_TYPE.ADVANCED_SKILL_BOOK, r => r.advancedSkillBook),
            (RESOURCE_TYPE.EXCEPTIONAL_SKILL_BOOK, r => r.exceptionalSkillBook), (RESOURCE_TYPE.ELITE_SKILL_BOOK, r => r.eliteSkillBook),
            (RESOURCE_TYPE.ADVANCED_TRAINING_TICKET, r => r.advancedRankTicket), (RESOURCE_TYPE.EXCEPTIONAL_TRAINING_TICKET, r => r.exceptionalRankTicket),
            (RESOURCE_TYPE.ELITE_TRAINING_TICKET, r => r.eliteRankTicket),
        ],
        [
            (RESOURCE_TYPE.REFINED_AMMO, r => r.refinedAmmo),
            (RESOURCE_TYPE.BASIC_GUN_MATERIAL, r => r.basicGunMaterial), (RESOURCE_TYPE.ADVANCED_GUN_MATERIAL, r => r.advancedGunMaterial),
            (RESOURCE_TYPE.EXCEPTIONAL_GUN_MATERIAL, r => r.exceptionalGunMaterial), (RESOURCE_TYPE.ELITE_GUN_MATERIAL, r => r.eliteGunMaterial),
            (RESOURCE_TYPE.BASIC_GUN_PART, r => r.basicGunPart), (RESOURCE_TYPE.ADVANCED_GUN_PART, r => r.advancedGunPart),
            (RESOURCE_TYPE.EXCEPTIONAL_GUN_PART, r => r.exceptionalGunPart), (RESOURCE_TYPE.ELITE_GUN_PART, r => r.eliteGunPart),
            (RESOURCE_TYPE.ADVANCED_GUN_BLUEPRINT, r => r.advancedGunBlueprint), (RESOURCE_TYPE.EXCEPTIONAL_GUN_BLUEPRINT, r => r.exceptionalGunBlueprint),
            (RESOURCE_TYPE.ELITE_GUN_BLUEPRINT, r => r.eliteGunBlueprint),
        ],
        [
            (RESOURCE_TYPE.SEWING_KIT, r => r.sewingKit),
            (RESOURCE_TYPE.BASIC_ARMOR_MATERIAL, r => r.basicArmorMaterial), (RESOURCE_TYPE.ADVANCED_ARMOR_MATERIAL, r => r.advancedArmorMaterial),
            (RESOURCE_TYPE.EXCEPTIONAL_ARMOR_MATERIAL, r => r.exceptionalArmorMaterial), (RESOURCE_TYPE.ELITE_ARMOR_MATERIAL, r => r.eliteArmorMaterial),
            (RESOURCE_TYPE.BASIC_ARMOR_PART, r => r.basicArmorPart), (RESOURCE_TYPE.ADVANCED_ARMOR_PART, r => r.advancedArmorPart),
            (RESOURCE_TYPE.EXCEPTIONAL_ARMOR_PART, r => r.exceptionalArmorPart), (RESOURCE_TYPE.ELITE_ARMOR_PART, r => r.eliteArmorPart),
            (RESOURCE_TYPE.ADVANCED_ARMOR_BLUEPRINT, r => r.advancedArmorBlueprint), (RESOURCE_TYPE.EXCEPTIONAL_ARMOR_BLUEPRINT, r => r.exceptionalArmorBlueprint),
            (RESOURCE_TYPE.ELITE_ARMOR_BLUEPRINT, r => r.eliteArmorBlueprint),
        ],
        [
            (RESOURCE_TYPE.DUCT_TAPE, r => r.ductTape),
            (RESOURCE_TYPE.BASIC_HELMET_MATERIAL, r => r.basicHelmetMaterial), (RESOURCE_TYPE.ADVANCED_HELMET_MATERIAL, r => r.advancedHelmetMaterial),
            (RESOURCE_TYPE.EXCEPTIONAL_HELMET_MATERIAL, r => r.exceptionalHelmetMaterial), (RESOURCE_TYPE.ELITE_HELMET_MATERIAL, r => r.eliteHelmetMaterial),
            (RESOURCE_TYPE.BASIC_HELMET_PART, r => r.basicHelmetPart), (RESOURCE_TYPE.ADVANCED_HELMET_PART, r => r.advancedHelmetPart),
            (RESOURCE_TYPE.EXCEPTIONAL_HELMET_PART, r => r.exceptionalHelmetPart), (RESOURCE_TYPE.ELITE_HELMET_PART, r => r.eliteHelmetPart),
            (RESOURCE_TYPE.ADVANCED_HELMET_BLUEPRINT, r => r.advancedHelmetBlueprint), (RESOURCE_TYPE.EXCEPTIONAL_HELMET_BLUEPRINT, r => r.exceptionalHelmetBlueprint),
            (RESOURCE_TYPE.ELITE_HELMET_BLUEPRINT, r => r.eliteHelmetBlueprint),
        ],
        [
            (RESOURCE_TYPE.MECHANICAL_PART, r => r.mechanicalPart),
            (RESOURCE_TYPE.BASIC_ELECTRICAL_PART, r => r.basicElectricalPart), (RESOURCE_TYPE.ADVANCED_ELECTRICAL_PART, r => r.advancedElectricalPart),
            (RESOURCE_TYPE.EXCEPTIONAL_ELECTRICAL_PART, r => r.exceptionalElectricalPart), (RESOURCE_TYPE.ELITE_ELECTRICAL_PART, r => r.eliteElectricalPart),
            (RESOURCE_TYPE.BASIC_WRENCH, r => r.basicWrench), (RESOURCE_TYPE.ADVANCED_WRENCH, r => r.advancedWrench),
            (RESOURCE_TYPE.EXCEPTIONAL_WRENCH, r => r.exceptionalWrench), (RESOURCE_TYPE.ELITE_WRENCH, r => r.eliteWrench),
            (RESOURCE_TYPE.ADVANCED_VEHICLE_BLUEPRINT, r => r.advancedVehicleBlueprint), (RESOURCE_TYPE.EXCEPTIONAL_VEHICLE_BLUEPRINT, r => r.exceptionalVehicleBlueprint),
            (RESOURCE_TYPE.ELITE_VEHICLE_BLUEPRINT, r => r.eliteVehicleBlueprint),
        ],
    ];

    /// <summary>
    /// The order inside a family matters: ResourceOperationController picks columns by position,
    /// with the base item at 0, materials at 1 to 4, parts at 5 to 8 and blueprints at 9 to 11. The
    /// order of the families matters too, as its weekday table and the resource pool refer to them
    /// by index, 0 to 4.
    /// </summary>
    internal static (RESOURCE_TYPE type, Func<EnemyResourcesSheet, float> column)[] Family(int kind) => Families[kind];

    /// <summary>
    /// Both wave bounds are included, so 3 to 5 pays three waves, and an end below the start pays
    /// perk rewards only. The families that were drawn go out through resourcePool, while chapter
    /// serves only to select the perk row.
    /// </summary>
    public static Dictionary<RESOURCE_TYPE, int> GetResourceCompleteNode(int chapter, int waveStart, int waveEnd, List<PerkResource>? perkResources, out List<int> resourcePool)
    {
        supplyBox = 0;
        dicResourceValues.Clear();
        // With NumPlay at 4 the pool is still just family 0 and the stored pools stay untouched;
        // from 5 on, two families are drawn.
        var campaign = ChapterDataController.instance;
        // the first node results of a profile pay soldier materials only
        if (campaign.NumPlay < 5) resourcePool = [0];
        else
        {
            resourcePool = new List<int>(2);
            for (var i = 0; i < 2; i++)
            {
                // Checked before each draw, not once ahead of the loop, so the second draw also
                // works if the first one leaves the list empty.
                if (campaign.ResourcePools.Count == 0) campaign.ResetResourcePool();
                resourcePool.Add(CollectionUtils.GetRandomElementInList(campaign.ResourcePools, true));
            }
            // Saved after both draws, so the stored pools match what this node has used.
            campaign.SaveResourcePool();
        }
        // Each wave picks one of the drawn families by itself, so a node can mix two kinds of
        // material.
        for (var w = waveStart; w <= waveEnd; w++)
            GetChapterResource(w, resourcePool[RandomWrapper.Range(0, resourcePool.Count)]);
        // Rounded once over the whole node: three waves of 0.25 give 0.75 to round, instead of
        // three separate roundings of 0.25.
        if (supplyBox > 0) AddResource(RESOURCE_TYPE.SUPPLY_BOX, RandomWrapper.RoundingValue(supplyBox));
        if (perkResources is { Count: > 0 }) AddPerkResources(dicResourceValues, PerkResourcesSheet.Get(chapter), perkResources);
        return dicResourceValues;
    }

    /// <summary>
    /// Adds to the running totals without clearing them, so a call outside GetResourceCompleteNode
    /// piles onto whatever the last walk left. Supply boxes only grow the fraction here and reach
    /// the map later.
    /// </summary>
    public static void GetChapterResource(int waveLevel, int resourceKind)
    {
        var row = EnemyResourcesSheet.Get(waveLevel);
        AddResource(RESOURCE_TYPE.GOLD, row.gold);
        AddResource(RESOURCE_TYPE.GEM, row.gem);
        AddResource(RESOURCE_TYPE.EXP_CHARACTER, row.exp);
        supplyBox += row.supplyBox;
        // Columns are rounded wave by wave, and one that rounds to 0 leaves no entry in the map.
        foreach (var (type, column) in Families[resourceKind]) AddResource(type, RandomWrapper.RoundingValue(column(row)));
    }

    public static void AddResource(RESOURCE_TYPE type, int value) => Add(dicResourceValues, type, value);

    /// <summary>Amounts of 0 or less are ignored, so a type enters the map only with a positive amount.</summary>
    internal static void Add(Dictionary<RESOURCE_TYPE, int> map, RESOURCE_TYPE type, int value)
    {
        if (value <= 0) return;
        // Repeated types add up: 40 gold from one wave and 25 from the next are stored as 65.
        map[type] = map.TryGetValue(type, out var v) ? v + value : value;
    }

    /// <summary>
    /// Multiplies each perk's num by the row's amount, so num 3 with a row gold of 50 adds 150.
    /// Types other than 0, 1 and 2 pay nothing. The map is a parameter because the campaign and
    /// operation walks each pass their own.
    /// </summary>
    internal static void AddPerkResources(Dictionary<RESOURCE_TYPE, int> map, PerkResourcesSheet row, List<PerkResource> perks)
    {
        foreach (var p in perks)
            switch (p.type)
            {
                case 0: Add(map, RESOURCE_TYPE.GOLD, p.num * row.gold); break;
                case 1: Add(map, RESOURCE_TYPE.GEM, p.num * row.gem); break;
                case 2: Add(map, RESOURCE_TYPE.ENERGY, p.num * row.energy); break;
            }
    }
}
