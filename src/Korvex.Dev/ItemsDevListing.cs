/*
 * Draws one page of the collection as text rows and moves a selection through them. Emit asks
 * Lines for all rows of the current page and draws a window of them around the selected one, then
 * the wallet and the status line. Rows, counts and the selected item are read from the controllers
 * at each call and not cached, so an upgrade shows at the next draw. The fields page, selected and
 * status are shared with ItemsDevScene, whose buttons change them and act on whatever Selected
 * returns.
 */
using System.Numerics;
using Korvex.Engine.Input;
using Korvex.Engine.Rendering;
namespace Korvex.Dev;

/// <summary>
/// Development listing of the collection: one page per kind with level, rank, skills, power and figures,
/// a selected row, and upgrade actions on it. A test aid: every action goes through the real owners.
/// </summary>
public sealed class ItemsDevListing : Renderer
{
    /// <summary>
    /// The declaration order is also the order of the page buttons in ItemsDevScene. A new page
    /// needs its own arm in Items or in the switches of Count, Selected and Lines, or it falls
    /// through to the helmets.
    /// </summary>
    public enum Page { Soldiers, Weapons, Armors, Helmets, Vehicles }

    public Page page;
    /// <summary>
    /// Zero-based index into the current page's list. It stays 0 on an empty page, where Selected
    /// gives null.
    /// </summary>
    public int selected;
    public string status = "";

    /// <summary>
    /// With rows 22 apart from y 56, the 24th lands at 56 + 23 × 22 = 562, above the wallet line at
    /// 620.
    /// </summary>
    private const int RowsShown = 24;

    protected override void Update()
    {
        if (InputActions.WasPressed("Back")) SceneController.instance.LoadMenu();
        if (Input.GetKeyDown(Key.Right)) Move(1);
        if (Input.GetKeyDown(Key.Left)) Move(-1);
    }

    /// <summary>
    /// The selection returns to the first row because the new page's list may be shorter than the
    /// old one.
    /// </summary>
    public void ShowPage(Page p) { page = p; selected = 0; status = ""; }

    public void Move(int step)
    {
        var n = Count();
        // Wraps at both ends. Adding n keeps the remainder from going negative: with 5 rows,
        // stepping -1 from 0 gives (0 - 1 + 5) % 5 = 4. The test on n avoids a remainder by zero
        // on an empty page.
        if (n > 0) selected = (selected + step + n) % n;
    }

    private int Count() => page switch
    {
        Page.Soldiers => CharacterDataController.instance.ListCharacterInf.Count,
        Page.Vehicles => VehicleController.instance.ListVehicle.Count,
        _ => Items().Count,
    };

    /// <summary>
    /// The last arm takes every page that is not weapons or armors, so callers have to deal with
    /// soldiers and vehicles first.
    /// </summary>
    private List<EquipmentInf> Items() => page switch
    {
        Page.Weapons => EquipmentController.instance.ListWeapon,
        Page.Armors => EquipmentController.instance.ListArmor,
        _ => EquipmentController.instance.ListHelmet,
    };

    public KXObj? Selected() => page switch
    {
        Page.Soldiers => At(CharacterDataController.instance.ListCharacterInf),
        Page.Vehicles => At(VehicleController.instance.ListVehicle),
        _ => At(Items()),
    };

    private T? At<T>(List<T> list) where T : class => selected >= 0 && selected < list.Count ? list[selected] : null;

    /// <summary>
    /// Row i describes item i of the list that Selected indexes, so the marker and the actions
    /// agree only while both walk the same list in the same order.
    /// </summary>
    public IReadOnlyList<string> Lines()
    {
        var lines = new List<string>();
        switch (page)
        {
            case Page.Soldiers:
                var roster = CharacterDataController.instance;
                foreach (var c in roster.ListCharacterInf)
                {
                    var owned = c.state == KXObjState.UnLock;
                    // Negative widths in the format pad on the right, which keeps the columns
                    // lined up from row to row.
                    lines.Add($"#{c.id,-2} {c.GetName(),-9} {c.GetCharClass(),-10} {(owned ? "owned " : "locked")} L{c.level,-3} R{c.rank} exp {c.exp,-5} " +
                              $"skills {Skills(c)} power {roster.GetTotalPower(c),-7} " +
                              // what the level hands to the soldier's gun and health, worn gear and bonuses included
                              $"gun: {GunFigures(PlayerStatController.GetAttackCharacterStat(c))} | {HealthFigures(PlayerStatController.GetDefensiveCharacterStat(c))}");
                }
                break;
            case Page.Vehicles:
                foreach (var v in VehicleController.instance.ListVehicle)
                    lines.Add($"#{v.id,-2} {v.GetName(),-10} {(v.state == KXObjState.UnLock ? "owned " : "locked")} L{v.level,-3} R{v.rank} skills {Skills(v)} " +
                              $"attack +{v.GetAttackBoost():P1} health +{v.GetHealthBoost():P1} favours {v.GetImproveClass()}");
                break;
            default:
                foreach (var e in Items())
                {
                    // Chosen by the item's own type, not by the page: weapons show attack figures,
                    // all other equipment shows defensive ones.
                    var figures = e.ETypeEnum() == EquipmentType.Weapon ? GunFigures(e.GetAttackStatBaseWithPassiveSkill()) : HealthFigures(e.GetDefensiveStatBaseWithPassiveSkill());
                    lines.Add($"#{e.id,-2} uid {e.idUnique,-8} {(e.state == KXObjState.UnLock ? "owned " : "locked")} worn by {e.characterId,-3} L{e.level,-3} R{e.rank} skills {Skills(e)} {figures}");
                }
                break;
        }
        return lines;
    }

    /// <summary>Crit damage as the crit hit's whole damage in percent, as the tables give it.</summary>
    public static string GunFigures(AttackStat a) =>
        $"dps {a.dps} crit {a.critRate * 100f:0.#}% for {(a.critMul + 1f) * 100f:0.#}% fire rate +{a.firerateBonus * 100f:0.#}%";

    /// <summary>Block figures in percent, as the gear tables give them.</summary>
    public static string HealthFigures(DefensiveStat d) => $"hp {d.health} block {d.blockChance * 100f:0.#}% takes off {d.blockDamage * 100f:0.#}%";

    private static string Skills(KXObj item) => item.skillLevels is { } s ? string.Join("/", s) : "-";

    public override void Emit(DrawList list)
    {
        var key = SortKey;
        list.Text(DrawSpace.Screen, new Vector2(420, 20), $"{page}  (Left/Right: select, Esc: menu)", 22, Color.white, TextAlign.Left, key);
        var lines = Lines();
        // Keeps the selection near the middle of the window. With 40 rows, selecting row 20 starts
        // at 8, and row 38 is held to 16 so the window stays full. The inner Max matters for short
        // lists, since Clamp throws when its upper bound is below the lower one.
        var first = Math.Clamp(selected - RowsShown / 2, 0, Math.Max(0, lines.Count - RowsShown));
        for (var i = first; i < lines.Count && i < first + RowsShown; i++)
        {
            var y = 56 + (i - first) * 22;
            list.Text(DrawSpace.Screen, new Vector2(420, y), (i == selected ? "> " : "  ") + lines[i], 15, i == selected ? new Color(0.95f, 0.62f, 0.15f) : Color.white, TextAlign.Left, key);
        }
        var wallet = ResourceController.instance.currency;
        list.Text(DrawSpace.Screen, new Vector2(420, 620), $"Gold {wallet.gold}  Gems {wallet.gem}", 18, Color.gray, TextAlign.Left, key);
        list.Text(DrawSpace.Screen, new Vector2(420, 650), status, 18, Color.gray, TextAlign.Left, key);
    }
}
