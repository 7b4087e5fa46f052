namespace Korvex.Game.Menus.Toasts;

/// <summary>
/// The odds of a bundle reward: one row per resource the bundle can turn into, with its amount and
/// chance from the bundle's table. Shown while a bundle icon is pressed; the release hides it.
/// </summary>
public sealed class UIToast_ItemRs_BundleSEV : Behaviour
{
    public const int RowCount = 13;

    public static UIToast_ItemRs_BundleSEV? Instance;

    public UIRect? panel;
    public Text? txtTitle;
    public UIToast_BundleRewardItem[] Items = [];

    static UIToast_ItemRs_BundleSEV() => StaticReset.Register(() => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        Emit_HideToast();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public bool IsShowing => panel is not null && panel && panel.gameObject.activeSelf;

    public void Emit_ShowToast(RESOURCE_TYPE type)
    {
        panel?.gameObject.SetActive(true);
        UpdateUI(type);
    }

    public void Emit_HideToast() => panel?.gameObject.SetActive(false);

    /// <summary>The 13 kinds a bundle's table rows stand for, in row order; empty for a kind that is no bundle.</summary>
    public static RESOURCE_TYPE[] KindsOf(RESOURCE_TYPE type)
    {
        var first = type switch
        {
            RESOURCE_TYPE.CHARACTER_BUNDLE => 14,
            RESOURCE_TYPE.WEAPON_BUNDLE => 50,
            RESOURCE_TYPE.ARMOR_BUNDLE => 2,
            RESOURCE_TYPE.HELMET_BUNDLE => 26,
            RESOURCE_TYPE.VEHICLE_BUNDLE => 38,
            _ => -1,
        };
        if (first < 0) return [];
        var kinds = new RESOURCE_TYPE[RowCount];
        kinds[0] = RESOURCE_TYPE.GOLD;
        for (var i = 1; i < RowCount; i++) kinds[i] = (RESOURCE_TYPE)(first + i - 1);
        return kinds;
    }

    // the table rows in stored order, as (amount, chance)
    private static List<(int num, float ratio)>? RowsOf(RESOURCE_TYPE type) => type switch
    {
        RESOURCE_TYPE.CHARACTER_BUNDLE => CharacterBundleSheet.GetDictionary().Values.Select(r => ((int)r.num, (float)r.ratio)).ToList(),
        RESOURCE_TYPE.WEAPON_BUNDLE => WeaponBundleSheet.GetDictionary().Values.Select(r => ((int)r.num, (float)r.ratio)).ToList(),
        RESOURCE_TYPE.ARMOR_BUNDLE => ArmorBundleSheet.GetDictionary().Values.Select(r => ((int)r.num, (float)r.ratio)).ToList(),
        RESOURCE_TYPE.HELMET_BUNDLE => HelmetBundleSheet.GetDictionary().Values.Select(r => ((int)r.num, (float)r.ratio)).ToList(),
        RESOURCE_TYPE.VEHICLE_BUNDLE => VehicleBundleSheet.GetDictionary().Values.Select(r => ((int)r.num, (float)r.ratio)).ToList(),
        _ => null,
    };

    public void UpdateUI(RESOURCE_TYPE type)
    {
        if (RowsOf(type) is not { } rows) return;
        var kinds = KindsOf(type);
        if (txtTitle is not null) txtTitle.text = Localization.Get($"BattlePass/battlepass_reward_bundle_title_{(int)type - (int)RESOURCE_TYPE.CHARACTER_BUNDLE}");
        for (var i = 0; i < Items.Length; i++)
        {
            // a table with fewer rows leaves the rest of the rows hidden rather than showing stale odds
            var shown = i < rows.Count && i < kinds.Length;
            Items[i].gameObject.SetActive(shown);
            if (!shown) continue;
            Items[i].SetItemData(rows[i].num, rows[i].ratio);
            Items[i].SetItemIcon(kinds[i]);
        }
    }
}
