/*
 * Shows one perk in a grid cell and reports taps on it. UISupplyDropManager calls SetDataItem to
 * give the cell its perk; a tap goes out through the manager's static select event, which comes
 * back to every enabled cell and moves the highlight. While enabled, the cell also listens for
 * perk upgrades and refreshes itself when its own perk changes.
 */
namespace Korvex.Game.Menus.SupplyDrop;

/// <summary>One entry of the perk upgrade screen: a perk's icon and permanent level; tapping it selects the perk.</summary>
public sealed class UISupplyDropItem : Behaviour
{
    public Text? txtRank;
    public Image? icon;
    public Button? btnSelect;
    public GameObject[] rectSelecteds = [];
    public PerkType c_perkType;

    public bool IsSelected => rectSelecteds.Length > 0 && rectSelecteds[0].activeSelf;

    protected override void OnEnable()
    {
        UISupplyDropManager.onSelectSupply += OnSelectSupply;
        PerkDataController.instance.onUpgradePerk += OnUpgradePerk;
        // the screen may have selected before this entry woke (it is enabled first)
        OnSelectSupply(UISupplyDropManager.s_perkTypeSelected, UISupplyDropManager.s_perkTypeRankSelected);
    }

    protected override void OnDisable()
    {
        UISupplyDropManager.onSelectSupply -= OnSelectSupply;
        PerkDataController.instance.onUpgradePerk -= OnUpgradePerk;
    }

    public void SetDataItem(PerkType type, int rank)
    {
        c_perkType = type;
        if (txtRank is not null) txtRank.text = string.Format(CultureInfo.InvariantCulture, "{0}", rank);
        if (icon is not null)
        {
            if (SOMenuController.HasInstance && SOMenuController.Instance.sOSpritePerk is { } sprites) sprites.LoadPerkSprite(type, icon);
            else icon.sprite = ScreenSprites.PerkIcon(type);
        }
        if (btnSelect is null) return;
        // Cells are reused across tabs and refilled after upgrades. Without the removal, a tap
        // would also select the perks the cell showed before.
        btnSelect.onClick.RemoveAllListeners();
        btnSelect.onClick.AddListener(() =>
        {
            UISupplyDropManager.Emit_OnSelectSupply(type, rank);
            AudioManager.PlaySound("Sound_UI_Click");
        });
    }

    private void OnSelectSupply(PerkType perk, int rank)
    {
        foreach (var selected in rectSelecteds) selected.SetActive(perk == c_perkType);
    }

    private void OnUpgradePerk(PerkType perk, int level)
    {
        // Going through SetDataItem renews the click handler too, since that holds the level it
        // was created with.
        if (perk == c_perkType) SetDataItem(perk, level);
    }
}
