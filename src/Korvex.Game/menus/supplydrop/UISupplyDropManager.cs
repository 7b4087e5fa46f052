/*
 * Runs the perk upgrade screen, from choosing a tab to paying for a level. A tab click fills a
 * grid and selects the tab's first perk through Emit_OnSelectSupply, which stores the selection in
 * static fields and raises onSelectSupply. The manager answers that event by redrawing the details
 * and the price box, whose button leads to OnClickUpgrade. Upgrades come back through
 * PerkDataController's onUpgradePerk event, and closing the shop redraws the selected perk as
 * well.
 */
namespace Korvex.Game.Menus.SupplyDrop;

/// <summary>The selected perk's detail panel: icon, name, texts and a row of level stars.</summary>
[Serializable]
public sealed class SupplySelect
{
    public Image? icon;
    public SOSpritePerk? soSpritePerk;
    public Text? txtName;
    public Text? txtDescription;
    /// <summary>One child per level.</summary>
    public UIRect? rank;
}

/// <summary>
/// The perk upgrade screen: seven tabs (the nine big stat perks, then the eleven class perks of each
/// class), the selected perk's details and its upgrade for gold and supply boxes.
/// </summary>
public sealed class UISupplyDropManager : Behaviour
{
    public const string TWEEN_SELECT = "TweenSelectSupplyPerk";
    public const string TWEEN_SELECT_FIRST = "TweenSelectSupplyPerkFirst";
    /// <summary>
    /// The order is a contract: the prices and wallet amounts given to training.Fill are matched to
    /// these by index.
    /// </summary>
    public static readonly RESOURCE_TYPE[] PriceTypes = [RESOURCE_TYPE.GOLD, RESOURCE_TYPE.SUPPLY_BOX];

    public UITabManager? tabSupply;
    public UIRect? rectSupplyStat;
    public UIRect? rectSupplyCharacter;
    public SupplySelect supplySelect = new();
    public UIGroupInteraction_UpgradeBoxSoldier training = new();
    public Popup? popupNotEnoughResource;
    public UIFrameAnimation? fxLevelUp;
    public UIFrameAnimation? fxLevelUp_2;

    public static PerkType s_perkTypeSelected;
    public static int s_perkTypeRankSelected;
    public static event Action<PerkType, int>? onSelectSupply;

    private Coroutine? _popIn;
    private long[] _prices = [0, 0];

    /// <summary>
    /// Static state outlives any one screen, so the reset clears the selection and drops all
    /// subscribers.
    /// </summary>
    static UISupplyDropManager() => StaticReset.Register(() =>
    {
        s_perkTypeSelected = default;
        s_perkTypeRankSelected = 0;
        onSelectSupply = null;
    });

    public long[] Prices => _prices;
    public bool UpgradeInteractable => training.btnTraining?.interactable ?? false;
    public int ShownTab { get; private set; } = -1;

    /// <summary>
    /// The selection is stored before the event is raised, so a cell enabled later can still read
    /// it in its OnEnable.
    /// </summary>
    public static void Emit_OnSelectSupply(PerkType perk, int rank)
    {
        s_perkTypeSelected = perk;
        s_perkTypeRankSelected = rank;
        onSelectSupply?.Invoke(perk, rank);
    }

    protected override void Awake()
    {
        if (tabSupply is not null)
            for (var i = 0; i < tabSupply.tabs.Length; i++)
            {
                // The handler needs its own copy, because a for loop shares one i that would equal
                // the tab count by the time of a click.
                var tab = i;
                tabSupply.SetupButtonTab(i, () =>
                {
                    GetListSupplyDropByTab(tab);
                    AudioManager.PlaySound("Sound_UI_Click");
                });
            }
        // Subscribed from Awake to OnDestroy, so the panel keeps following these events while the
        // screen is hidden.
        onSelectSupply += OnSelectSupply;
        PerkDataController.instance.onUpgradePerk += OnUpgradePerk;
        UIShopManager.onUIShopClosed += OnUIShopClosed;
    }

    protected override void OnDestroy()
    {
        onSelectSupply -= OnSelectSupply;
        PerkDataController.instance.onUpgradePerk -= OnUpgradePerk;
        UIShopManager.onUIShopClosed -= OnUIShopClosed;
    }

    protected override void OnEnable() => tabSupply?.ClickButtonTab(0);

    /// <summary>The perks of a tab: the big stat perks for tab 0, else the class list of class tab - 1.</summary>
    public static List<PerkType> PerksOfTab(int tab) =>
        tab == 0 ? PerkClassify.bigIncreaseStats : PerkClassify.GetPerkTypesByClass((CharacterClass)(tab - 1)) ?? new List<PerkType>();

    /// <summary>
    /// Returns the cells in child order, hidden ones included, so index k matches perk k. A grid
    /// that is not set gives an empty list.
    /// </summary>
    public IReadOnlyList<UISupplyDropItem> Entries(int tab) =>
        ((tab == 0 ? rectSupplyStat : rectSupplyCharacter)?.transform is { } t)
            ? Enumerable.Range(0, t.childCount).Select(k => t.GetChild(k).gameObject.GetComponent<UISupplyDropItem>()).OfType<UISupplyDropItem>().ToList()
            : [];

    public void GetListSupplyDropByTab(int tab)
    {
        ShownTab = tab;
        rectSupplyStat?.gameObject.SetActive(tab == 0);
        rectSupplyCharacter?.gameObject.SetActive(tab != 0);
        var perks = PerksOfTab(tab);
        var entries = Entries(tab);
        var data = PerkDataController.instance;
        for (var k = 0; k < entries.Count; k++)
        {
            var active = k < perks.Count;
            // Activating a cell runs its OnEnable while it still holds its previous perk. The
            // highlight becomes right with the select event below, after all cells are filled.
            entries[k].gameObject.SetActive(active);
            if (active) entries[k].SetDataItem(perks[k], data.GetLevelPerk(perks[k]));
        }
        // The class tabs share one grid, so a pop-in still running would scale the same cells as
        // the new one.
        if (_popIn is not null) StopCoroutine(_popIn);
        _popIn = isActiveAndEnabled ? StartCoroutine(PopIn(entries)) : null;
        if (perks.Count == 0) return;
        Emit_OnSelectSupply(perks[0], data.GetLevelPerk(perks[0]));
        TweenRunner.Restart(TWEEN_SELECT_FIRST);
        // The selection above has restarted TWEEN_SELECT. It is completed at once so that the
        // first-selection tween plays alone.
        TweenRunner.Complete(TWEEN_SELECT);
    }

    private IEnumerator PopIn(IReadOnlyList<UISupplyDropItem> entries)
    {
        foreach (var e in entries)
        {
            // Tweens left from an earlier run are found by the target set below and stopped, or
            // they would keep changing the scale. All cells shrink to zero before the first yield.
            TweenRunner.Kill(e.transform);
            e.transform.localScale = Vector3.Zero;
        }
        foreach (var e in entries)
        {
            e.transform.ScaleTo(Vector3.One, 0.25f).WithEase(Ease.InOutSine).WithTarget(e.transform);
            // Cells start 0.025 s apart, so the last of 11 begins after about 0.25 s and is full
            // size at about 0.5 s.
            yield return new WaitForSeconds(0.025f);
        }
        _popIn = null;
    }

    private void OnSelectSupply(PerkType perk, int rank)
    {
        TweenRunner.Restart(TWEEN_SELECT);
        OnUpgradePerk(perk, rank);
    }

    /// <summary>
    /// The description, then the bonus line unless the description already says it: most perks' descriptions
    /// state the bonus, word for word or with every one of its figures.
    /// </summary>
    public static string WithBonus(string description, string bonus)
    {
        if (bonus.Length == 0 || description.Contains(bonus, StringComparison.OrdinalIgnoreCase)) return description;
        var figures = Figures(bonus);
        // Figures are compared as text: for the bonus "Attack +10%", a description "Adds 10%
        // attack" is left alone, while "Adds 5% attack" gets the bonus on a new line. A bonus
        // without figures is added unless its wording was found above.
        return figures.Count > 0 && figures.IsSubsetOf(Figures(description)) ? description : description + "\n" + bonus;
    }

    // the numbers of a text, its rich-text tags left out
    private static HashSet<string> Figures(string text) =>
        System.Text.RegularExpressions.Regex.Matches(System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", ""), @"\d+(?:[.,]\d+)?")
            .Select(m => m.Value).ToHashSet();

    /// <summary>The detail panel and the upgrade box for the perk at that level.</summary>
    public void OnUpgradePerk(PerkType perk, int rank)
    {
        if (supplySelect.icon is not null)
            supplySelect.icon.sprite = supplySelect.soSpritePerk?.GetPerkSprite(perk) ?? ScreenSprites.PerkIcon(perk);
        if (supplySelect.txtName is not null) supplySelect.txtName.text = PerkInfoLocalize.GetPerkName(perk);
        if (supplySelect.txtDescription is not null)
            supplySelect.txtDescription.text = WithBonus(PerkInfoLocalize.GetInfoDescriptionMenu(perk), PerkInfoLocalize.GetInfoBonusMenu(perk));
        // Level 2 lights children 0 and 1, and level 0 lights none.
        if (supplySelect.rank?.transform is { } stars)
            for (var k = 0; k < stars.childCount; k++) stars.GetChild(k).gameObject.SetActive(k < rank);
        var data = PerkDataController.instance;
        var maxed = data.IsMaxLevel(perk);
        // No cost is requested at the top level; a missing cost shows as two zero prices.
        var cost = maxed ? null : data.GetResourceToUpgrade(perk);
        _prices = cost is null ? [0, 0] : [cost.gold, cost.supplyBox];
        var wallet = ResourceController.instance.currency;
        training.Fill(_prices, PriceTypes, [wallet.gold, wallet.supplyBox], maxed, () => OnClickUpgrade(perk), 0.6f);
    }

    public void OnClickUpgrade(PerkType perk)
    {
        var data = PerkDataController.instance;
        // Nothing is redrawn here on success, as the panel and the cells listen to onUpgradePerk.
        // On failure the popup opens, provided both it and the UI manager exist.
        if (data.CanUpgradePerk(perk))
        {
            data.UpgradePerk(perk);
            AudioManager.PlaySound("Sound_UI_Upgrade");
            StartCoroutine(LevelUpEffect());
            return;
        }
        if (popupNotEnoughResource is null || UIManager.Instance is not { } manager) return;
        manager.OpenPopup(popupNotEnoughResource);
        popupNotEnoughResource.gameObject.GetComponent<UIPopup_Training_NotEnoughResources>()?.UpdateUI(new List<RESOURCE_TYPE>(PriceTypes));
    }

    private IEnumerator LevelUpEffect()
    {
        // The wait lets this frame's star changes finish before the lit ones are counted. With
        // three lit, the effect moves to child 2; with none it stays where it is.
        yield return new WaitForEndOfFrame();
        var n = 0;
        if (supplySelect.rank?.transform is { } stars)
            for (var k = 0; k < stars.childCount; k++)
                if (stars.GetChild(k).gameObject.activeSelf) n++;
        if (fxLevelUp is not null && n > 0 && supplySelect.rank!.transform.GetChild(n - 1) is { } star) fxLevelUp.transform.position = star.position;
        UIEffects.Replay(fxLevelUp);
        UIEffects.Replay(fxLevelUp_2);
    }

    /// <summary>
    /// The level is read afresh, and the redraw compares the prices with the wallet as it stands
    /// after the shop.
    /// </summary>
    public void OnUIShopClosed() => OnUpgradePerk(s_perkTypeSelected, PerkDataController.instance.GetLevelPerk(s_perkTypeSelected));
}
