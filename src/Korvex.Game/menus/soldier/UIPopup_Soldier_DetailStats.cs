/*
 * Fills the popup from the selected soldier in one of two modes. With the equipment screen in
 * front and an item selected, that item replaces the worn one of its type, its next values are
 * shown and the power is worked out with it. Otherwise the worn items are listed plainly and the
 * soldier's own next values are shown. ItemStats and SoldierStats build the lines, and Fill copies
 * them into the texts.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>
/// The detailed stats popup: the soldier's six stats and its weapon's, armor's and helmet's three, with
/// the values after the next training appended. Everything is worked out each time it is shown.
/// </summary>
public sealed class UIPopup_Soldier_DetailStats : Behaviour
{
    public const string POPUP = "UIPopup_Soldier_DetailStats";

    public ScrollView? scroll;
    public Text? txtPower;
    public Text[] txtStats_Solider = [];
    public Text[] txtStats_Weapon = [];
    public Text[] txtStats_Armor = [];
    public Text[] txtStats_Helmet = [];

    private static CharacterDataController Chars => CharacterDataController.instance;
    private static EquipmentController Items => EquipmentController.instance;

    protected override void OnEnable()
    {
        if (UISoldierManager.s_soldierSelected is { } soldier) UpdateUI(soldier);
    }

    public void UpdateUI(CharacterInf soldier)
    {
        var items = Chars.GetListEquipment(soldier);
        // The popup may exist but be hidden, so being active in the hierarchy is what counts.
        var equipmentFront = UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_EQUIPMENT) is { } e && e.gameObject.activeInHierarchy;
        long power;
        if (equipmentFront && UIEquipmentManager.s_equipSelected is { } sel)
        {
            // The selected item goes into the argument for its type: 0 weapon, 1 armor, anything
            // else helmet.
            power = sel.eType switch
            {
                0 => Chars.GetTotalPower(soldier, sel, null, null),
                1 => Chars.GetTotalPower(soldier, null, sel, null),
                _ => Chars.GetTotalPower(soldier, null, null, sel),
            };
            // The worn items are read by position as weapon, armor, helmet. With an armor
            // selected, only the armor lines come from the selection and carry next values.
            Fill(txtStats_Weapon, ItemStats(sel.eType == 0 ? sel : items[0], sel.eType == 0));
            Fill(txtStats_Armor, ItemStats(sel.eType == 1 ? sel : items[1], sel.eType == 1));
            Fill(txtStats_Helmet, ItemStats(sel.eType == 2 ? sel : items[2], sel.eType == 2));
            // 0 is the bottom of the scroll, 1 the top: an item opens the list at its end, a
            // soldier at its start.
            if (scroll is not null) scroll.verticalNormalizedPosition = 0f;
        }
        else
        {
            Fill(txtStats_Weapon, ItemStats(items[0], false));
            Fill(txtStats_Armor, ItemStats(items[1], false));
            Fill(txtStats_Helmet, ItemStats(items[2], false));
            power = Chars.GetTotalPower(soldier);
            if (scroll is not null) scroll.verticalNormalizedPosition = 1f;
        }
        if (txtPower is not null) txtPower.text = SoldierStatTexts.Number(power);
        // Depends on the equipment screen alone: if it is in front with no item selected, neither
        // the soldier nor the items get next values.
        Fill(txtStats_Solider, SoldierStats(soldier, !equipmentFront));
    }

    private static void Fill(Text[] texts, string[] lines)
    {
        for (var i = 0; i < texts.Length && i < lines.Length; i++) texts[i].text = lines[i];
    }

    public static string[] ItemStats(EquipmentInf item, bool preview)
    {
        // n is the number of levels to add, limited by what GetMaxLevelCanUpgrade allows. With a
        // multiple of 10 and a result of 3, a level 20 item is previewed at 23; at the maximum
        // level or without preview n is 0.
        var n = preview && !Items.IsMaxLevel(item) ? Items.GetMaxLevelCanUpgrade(item, TrainingMultiple.Get()) : 0;
        var level = item.level + n;
        // Passing null instead of a next stat leaves the lines with current values only.
        return item.eType == 0
            ? SoldierStatTexts.Attack(Items.GetAttackStat(item), n > 0 ? Items.GetAttackStat(item, level) : null)
            : SoldierStatTexts.Defense(Items.GetDefensiveStat(item), n > 0 ? Items.GetDefensiveStat(item, level) : null);
    }

    public static string[] SoldierStats(CharacterInf soldier, bool preview)
    {
        var n = preview && !Chars.IsMaxLevel(soldier) ? Chars.GetMaxLevelCanUpgrade(soldier, TrainingMultiple.Get()) : 0;
        var attack = Chars.GetAttackStat(soldier, -1, false);
        var defense = Chars.GetDefensiveStat(soldier, -1, false);
        AttackStat? nextAttack = n > 0 ? Chars.GetAttackStat(soldier, soldier.level + n, false) : null;
        DefensiveStat? nextDefense = n > 0 ? Chars.GetDefensiveStat(soldier, soldier.level + n, false) : null;
        // Attack lines come first, then defense; txtStats_Solider is filled by index and must be
        // laid out in that order.
        return [.. SoldierStatTexts.Attack(attack, nextAttack), .. SoldierStatTexts.Defense(defense, nextDefense)];
    }
}
