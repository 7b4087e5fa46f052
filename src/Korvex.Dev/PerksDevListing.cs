using System.Globalization;
using Korvex.Engine.Input;
namespace Korvex.Dev;

/// <summary>
/// Development listing of the permanent perk levels: every perk that has a class, its level, the next
/// level's price and the first-pick values a run would read now. Buying goes through the real upgrade.
/// </summary>
public sealed class PerksDevListing : Korvex.Engine.Core.Behaviour
{
    private const int RowsShown = 22;
    public int selected;
    public string status = "";

    public static List<PerkType> Perks() => Enum.GetValues<PerkType>().Where(PerkActive.IsBuilt).ToList();

    public PerkType? Selected()
    {
        var perks = Perks();
        return perks.Count == 0 ? null : perks[Math.Clamp(selected, 0, perks.Count - 1)];
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Down)) Move(1);
        if (Input.GetKeyDown(Key.Up)) Move(-1);
    }

    public void Move(int step)
    {
        var n = Perks().Count;
        if (n > 0) selected = (selected + step + n) % n;
    }

    /// <summary>Buys one level of the selected perk with the wallet's gold and supply boxes.</summary>
    public void Buy()
    {
        if (Selected() is not { } type) return;
        var data = PerkDataController.instance;
        if (data.IsMaxLevel(type)) { status = $"{type} is at the highest level"; return; }
        var cost = data.GetResourceToUpgrade(type);
        if (!data.CanUpgradePerk(type)) { status = $"Missing: {cost.gold} gold and {cost.supplyBox} supply boxes needed"; return; }
        data.UpgradePerk(type);
        status = $"Bought {type} level {data.GetLevelPerk(type)} for {cost.gold} gold and {cost.supplyBox} supply boxes";
    }

    public IReadOnlyList<string> Lines()
    {
        var data = PerkDataController.instance;
        var wallet = ResourceController.instance.currency;
        var lines = new List<string> { $"Gold {wallet.gold}   supply boxes {wallet.supplyBox}   highest level {data.MaxLevel}", "" };
        var perks = Perks();
        var first = Math.Clamp(selected - RowsShown / 2, 0, Math.Max(0, perks.Count - RowsShown));
        for (var i = first; i < Math.Min(perks.Count, first + RowsShown); i++)
        {
            var type = perks[i];
            var level = data.GetLevelPerk(type);
            var price = data.IsMaxLevel(type) ? "max" : $"{data.GetResourceToUpgrade(type).gold}g {data.GetResourceToUpgrade(type).supplyBox}box";
            var v = data.GetPerkPowerApplyMenu(type);
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"{(i == selected ? ">" : " ")} {type,-42} L{level,-3} next {price,-14} a={v.a:0.###} b={v.b:0.###} c={v.c:0.###}"));
        }
        lines.Add("");
        lines.Add(status);
        return lines;
    }
}
