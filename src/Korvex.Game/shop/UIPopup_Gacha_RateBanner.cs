/*
 * Fills a banner's odds popup from the ratios and resource type that the shop's static opener
 * passes in once the popup is open. Percentages come from the ratios, while item names come from
 * the info sheets, grouped by start rank and picked by the resource type's enum name. The two are
 * joined only by slot position, so the order of the marks and of the name lists must stay in step.
 */
namespace Korvex.Game.Shop;

/// <summary>A banner's drop chances: the three rarities with the items of each, and the materials.</summary>
public sealed class UIPopup_Gacha_RateBanner : Behaviour
{
    public const string TERM_CHANCE = "UI/ui_detail_chance_des";

    public sealed class Rate
    {
        public Text? txtProbability;
        public Text? txtName;
    }

    public ScrollView? scrollView;
    public Rate[] rates = [];
    public Text? txtEtc;

    public void UpdateUI(BannerRatio[] data, RESOURCE_TYPE type)
    {
        if (scrollView is not null) scrollView.verticalNormalizedPosition = 1f;
        string[] marks = ["5_STAR", "4_STAR", "3_STAR"];
        var names = Names(type);
        // Slots run from 5-star down but the name lists run from 3-star up, so slot 0 takes
        // names[2] and slot 2 takes names[0].
        for (var i = 0; i < Math.Min(rates.Length, 3); i++)
        {
            // Matches on the enum's name; if several entries carry the same mark the last one
            // wins, and with none the slot shows a chance of 0.
            var ratio = data.LastOrDefault(r => r.type.ToString().Contains(marks[i], StringComparison.Ordinal))?.ratio ?? 0f;
            if (rates[i].txtProbability is { } p) p.text = Chance(ratio);
            if (rates[i].txtName is { } n) n.text = string.Join("/", names[2 - i]);
        }
        // Lists the first twelve entries in the order given, one per line, star entries included
        // if they fall among them.
        if (txtEtc is not null)
            txtEtc.text = string.Join("\n", data.Take(12).Select(r =>
                Localization.Get(string.Format(CultureInfo.InvariantCulture, "UIText/ui_text_item_name_{0}", (int)r.type)) + " (" + Chance(r.ratio) + ")"));
    }

    /// <summary>
    /// Ratios are fractions: 0.05 is passed on as 5.
    /// </summary>
    private static string Chance(float ratio) =>
        Localization.Get(TERM_CHANCE) + ItemText.Percent(": <color=yellow>{0}%</color>", ratio * 100f);

    /// <summary>The banner's item names by start rank: [0] 3-star, [1] 4-star, [2] 5-star; training items (ids 0–5) left out.</summary>
    public static List<string>[] Names(RESOURCE_TYPE type)
    {
        var lists = new[] { new List<string>(), new List<string>(), new List<string>() };
        var name = type.ToString();
        // The first matching word decides the sheet, and rows are sorted by id so the names keep a
        // stable order. A type matching none leaves all three lists empty.
        IEnumerable<(int id, int rank, string name)> rows =
            name.Contains("VEHICLE", StringComparison.Ordinal) ? VehicleInfoSheet.GetDictionary().OrderBy(p => p.Key).Select(p => (p.Key, (int)p.Value.rankStart, p.Value.name))
            : name.Contains("CHARACTER", StringComparison.Ordinal) ? CharacterInfoSheet.GetDictionary().OrderBy(p => p.Key).Select(p => (p.Key, (int)p.Value.rankStart, p.Value.name))
            : name.Contains("ARMOR", StringComparison.Ordinal) ? ArmorInfoSheet.GetDictionary().OrderBy(p => p.Key).Where(p => p.Key >= 6).Select(p => (p.Key, (int)p.Value.rankStart, Story("armor", p.Key)))
            : name.Contains("HELMET", StringComparison.Ordinal) ? HelmetInfoSheet.GetDictionary().OrderBy(p => p.Key).Where(p => p.Key >= 6).Select(p => (p.Key, (int)p.Value.rankStart, Story("helmet", p.Key)))
            : name.Contains("WEAPON", StringComparison.Ordinal) ? WeaponInfoSheet.GetDictionary().OrderBy(p => p.Key).Where(p => p.Key >= 6).Select(p => (p.Key, (int)p.Value.rankStart, p.Value.name))
            : [];
        foreach (var (_, rank, n) in rows)
            if (rank is >= 3 and <= 5) lists[rank - 3].Add(n);
        return lists;
    }

    private static string Story(string kind, int id) => Localization.Get(string.Format(CultureInfo.InvariantCulture, "Story/story_{0}_name_{1}", kind, id));
}
