/*
 * Builds the localized texts of three kinds of toast. For items, Store splits a resource number
 * into a block start and an offset; the offset then picks the term and the numbers put into it,
 * and the item overload of Emit_ShowToast_Item joins the results. Tickets and boosts map their
 * number to a term index and show the toast themselves through the title and description overload.
 */
namespace Korvex.Game.Menus.Toasts;

// The texts of the item, access-ticket and boost toasts.
public sealed partial class UIToast_ItemRs
{
    /// <summary>
    /// Each entry starts a block of 12 consecutive kinds, so 2 to 61 are covered without gap or
    /// overlap. Both the 12 in Store and the offset tables below depend on that layout.
    /// </summary>
    private static readonly int[] StoreBases = [2, 14, 26, 38, 50];
    private static readonly string[] DescFirst = ["10,20,30...", "100", "200", "300", "400"];
    private static readonly (string a, string b)[] DescParts = [("1", "5"), ("6", "10"), ("11", "15"), ("16", "20")];
    private static readonly (string a, string b)[] DescBlueprints = [("3", "4"), ("4", "5"), ("5", "6")];
    private static readonly (string a, string b)[] FindParts = [("1", "5"), ("6", "10"), ("11", "15"), ("16", "20")];
    private static readonly (string a, string b)[] FindBlueprints = [("1", "8"), ("9", "14"), ("15", "20")];

    /// <summary>
    /// Only the key passes through string.Format. The text found for it does not, so its %{0} and
    /// %{1} marks survive for the callers to replace.
    /// </summary>
    private static string T(string format, int n) => Localization.Get(string.Format(CultureInfo.InvariantCulture, format, n));

    private static (int b, int o)? Store(int kind)
    {
        foreach (var b in StoreBases)
            if (kind >= b && kind < b + 12) return (b, kind - b);
        return null;
    }

    public static string GetDescriptionItem(RESOURCE_TYPE type)
    {
        var kind = (int)type;
        if (Store(kind) is not var (b, o)) return T("UIText/ui_text_item_des_{0}", kind);
        if (o <= 4) return T("UIText/ui_text_item_des_{0}", b).Replace("%{0}", DescFirst[o]);
        // Offsets 5 to 8 share term b + 5, and 9 to 11 share b + 9. Kind 21 is block 14, offset 7,
        // so it reads term 19 with 11 and 15.
        var (term, (x, y)) = o <= 8 ? (b + 5, DescParts[o - 5]) : (b + 9, DescBlueprints[o - 9]);
        return T("UIText/ui_text_item_des_{0}", term).Replace("%{0}", x).Replace("%{1}", y);
    }

    public static string GetWhereFindItem(RESOURCE_TYPE type)
    {
        var kind = (int)type;
        switch (kind)
        {
            case 0: case 1: case 80: case 83: case 89: return T("UIText/ui_text_item_wherefind_{0}", kind);
            case 81: return T("UIText/ui_text_item_wherefind_{0}", 2);
        }
        var text = T("UIText/ui_text_item_wherefind_{0}", 3);
        if (Store(kind) is not var (_, o)) return text;
        if (o == 0) return T("UIText/ui_text_item_wherefind_{0}", 2);
        // Offsets 1 to 4 and 5 to 8 run through the same four ranges: 2 and 6 both give 6 and 10.
        var (x, y) = o <= 8 ? FindParts[(o - 1) % 4] : FindBlueprints[o - 9];
        return text.Replace("%{0}", x).Replace("%{1}", y);
    }

    public void Emit_ShowToast_Item_AccessTicket(GameObject objTarget, RESOURCE_TYPE typeTicket)
    {
        var kind = (int)typeTicket;
        // Each group of three kinds maps to rankStart 3, 4 and 5, such as 72 - 68 = 4 for armor.
        // The names stay a lazy query until string.Join reads them.
        var (a, names) = kind switch
        {
            >= 65 and <= 67 => (4, VehicleInfoSheet.GetDictionary().Values.Where(r => r.rankStart == kind - 62).Select(r => r.name)),
            >= 68 and <= 70 => (0, CharacterInfoSheet.GetDictionary().Values.Where(r => r.rankStart == kind - 65).Select(r => r.name)),
            >= 71 and <= 73 => (2, ArmorInfoSheet.GetDictionary().Values.Where(r => r.rankStart == kind - 68 && (kind != 71 || r.id > 5)).Select(r => r.name)),
            >= 74 and <= 76 => (3, HelmetInfoSheet.GetDictionary().Values.Where(r => r.rankStart == kind - 71 && (kind != 74 || r.id > 5)).Select(r => r.name)),
            >= 77 and <= 79 => (1, WeaponInfoSheet.GetDictionary().Values.Where(r => r.rankStart == kind - 74 && (kind != 77 || r.id > 5)).Select(r => r.name)),
            _ => (0, Enumerable.Empty<string>()),
        };
        var title = T("BattlePass/battlepass_gacha_bundle_star_title_{0}", a);
        var text = T("BattlePass/battlepass_gacha_bundle_star_des_{0}", a);
        if (kind is >= 65 and <= 79)
        {
            // Must agree with the rankStart filters above: kind 72 gives 3 + 7 % 3 = 4.
            var star = (3 + (kind - 65) % 3).ToString(CultureInfo.InvariantCulture);
            title = title.Replace("%{0}", star);
            text = text.Replace("%{0}", star);
        }
        Emit_ShowToast_Item(objTarget.transform, title, text + "\n\n" + string.Join("/", names));
    }

    public void Emit_ShowToast_Item_Boost(GameObject objTarget, RESOURCE_TYPE typeBoost, string valueBoost)
    {
        var i = (int)typeBoost switch { 63 => 1, 64 => 2, 90 => 3, 91 => 4, _ => 0 };
        Emit_ShowToast_Item(objTarget.transform, T("BattlePass/battlepass_reward_stat_title_{0}", i),
            T("BattlePass/battlepass_reward_stat_des_{0}", i).Replace("%{0}", valueBoost));
    }
}
