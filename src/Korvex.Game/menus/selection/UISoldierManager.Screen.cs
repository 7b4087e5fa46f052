/*
 * Runs the soldier screen from the selected soldier and from the upgrade, unlock and equip events
 * of the character and equipment controllers. OnEnable subscribes and starts a short loading
 * cover; OnSelectItemCharacter then fills the action bar, the power line and the header. Later
 * events change the power line against the selected soldier's total, or fill everything again from
 * a fresh record. Hiding or disabling removes the handlers. When the campaign or operation menu is
 * active, Emit_SelectForVehicle writes the choice into the squad slot given by that menu's statics
 * and steps back.
 */
namespace Korvex.Game.Menus.Selection;

/// <summary>
/// The soldier screen "UI_Soldier": header, power line, the locked soldier's actions, the input lock
/// while an upgrade runs, and the squad-slot choice the zone screens open it for. The roster, tabs,
/// preview and equipment panel beside it listen to the same selection.
/// </summary>
public partial class UISoldierManager
{
    public const string TWEEN_OPEN = "Tween_UI_Soldier";
    public const string TERM_NOT_UNLOCKED = "UIText/ui_text_popup_warning_3";
    public const string TERM_GO_TO_SHOP = "UI/ui_go_to_the_shop";
    public const int SHOP_TAB_GEMS = 0;
    public const int SHOP_TAB_SOLDIER_BANNER = 2;

    public UIRect? element_loading;
    public UIRect? element_lock;
    public Button? btnCloseUI;
    public UIRect? rectNotYetUnlock;
    public Button? btnOPTryNow;
    public Button? btnOPPullBanner;
    public Button? btnOPBuy;
    public Text? txtOPPriceBuy;
    public Button? btnOPCloseUIEquipment;
    public Button? btnOPView;
    public string popupOPView = UIPopup_ArtPreview_Pinchable.POPUP;
    public UIPanelSolider_PowerChange? uiPanelPowerChange;
    public Text? txtPower;
    public Button? btnDetailStats;
    public Popup? popupDetailStats;
    public UIRect? rectStarInforSoldier;
    public Text? txtNameInforSoldier;
    public UIRect? rectTypeInforSoldier;
    public CanvasGroup? viewportInforAllSoliders;
    public UIRect[] tweenFrameSelecteds = [];
    /// <summary>
    /// The power last taken as the baseline, set on selection and after each soldier upgrade. With
    /// 1200 stored, an upgrade to 1350 is shown as a change of 150, and 1350 becomes the next
    /// baseline.
    /// </summary>
    public long c_PowerOriginal;

    private static CharacterDataController Chars => CharacterDataController.instance;

    /// <summary>
    /// The menu must exist and be visible in the hierarchy; these two flags tell which zone screen
    /// the soldier is being picked for.
    /// </summary>
    public static bool Is_Menu_Campaign_Active => UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_CAMPAIGN) is { } m && m.gameObject.activeInHierarchy;
    public static bool Is_Menu_Operation_Active => UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_OPERATION) is { } m && m.gameObject.activeInHierarchy;

    private static UISoldierManager? Screen => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_SOLDIER)?.gameObject.GetComponent<UISoldierManager>();

    protected override void Awake()
    {
        btnCloseUI?.onClick.RemoveAllListeners();
        btnCloseUI?.onClick.AddListener(() => UIManager.Instance?.ClosePopup(UIElementNameConst.POPUP_SOLDIER));
        btnOPCloseUIEquipment?.onClick.RemoveAllListeners();
        btnOPCloseUIEquipment?.onClick.AddListener(() =>
        {
            // This button closes only the equipment panel, and only when it is open; the soldier
            // screen stays.
            if (UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_EQUIPMENT) is { } e && e.gameObject.activeInHierarchy) UIManager.Instance?.ClosePopup(e);
        });
        btnOPView?.onClick.RemoveAllListeners();
        btnOPView?.onClick.AddListener(() => ScreenRoutes.Open(popupOPView));
        btnDetailStats?.onClick.RemoveAllListeners();
        btnDetailStats?.onClick.AddListener(() => { if (popupDetailStats is not null) UIManager.Instance?.OpenPopup(popupDetailStats); });
        if (gameObject.GetComponent<Popup>() is { } self) self.OnHide.AddListener(OnHidden);
    }

    protected override void OnEnable()
    {
        // The cover goes up at once and stays until Opening takes it down after a quarter of a
        // second.
        element_loading?.gameObject.SetActive(true);
        EmitUnLock();
        UpdateUI_StateFrameSelected(0);
        onSelectItemSoldier += OnSelectItemCharacter;
        UIShopManager.onUIShopClosed += OnUIOverlayClosed;
        UIEquipmentManager.onSelectItemEquip += OnSelectItemEquip;
        Chars.onUnlockNewCharacter += OnUnlockNewCharacter;
        Chars.onUpgrade += OnChangePower_Solider;
        EquipmentController.instance.onUpgrade += OnChangePower_Equipment;
        EquipmentController.instance.onSelectEquipmentForCharacter += OnSelectEquipmentForCharacter;
        StartCoroutine(Opening());
    }

    protected override void OnDisable() => RemoveHandlers();

    private void OnHidden()
    {
        EmitOnClosed();
        RemoveHandlers();
        // The equipment panel sits over this screen and must not stay behind. It is closed after
        // the handlers are gone, so its events no longer reach this screen.
        if (UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_EQUIPMENT) is { } e && e.gameObject.activeInHierarchy) UIManager.Instance?.ClosePopup(e);
    }

    /// <summary>
    /// The events are static or belong to controllers that can outlive the screen, so a handler
    /// left behind would go on updating a hidden screen. A repeated removal does nothing.
    /// </summary>
    private void RemoveHandlers()
    {
        onSelectItemSoldier -= OnSelectItemCharacter;
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        UIEquipmentManager.onSelectItemEquip -= OnSelectItemEquip;
        if (CharacterDataController.HasInstance)
        {
            Chars.onUnlockNewCharacter -= OnUnlockNewCharacter;
            Chars.onUpgrade -= OnChangePower_Solider;
        }
        if (EquipmentController.HasInstance)
        {
            EquipmentController.instance.onUpgrade -= OnChangePower_Equipment;
            EquipmentController.instance.onSelectEquipmentForCharacter -= OnSelectEquipmentForCharacter;
        }
    }

    private IEnumerator Opening()
    {
        yield return new WaitForSeconds(0.25f);
        element_loading?.gameObject.SetActive(false);
        TweenRunner.Restart(TWEEN_OPEN);
    }

    public void OnGetCharacterFromServer()
    {
        // Stops an Opening still under way, which would otherwise lift the cover too early and
        // play the opening tween twice.
        StopAllCoroutines();
        element_loading?.gameObject.SetActive(true);
        StartCoroutine(Opening());
    }

    /// <summary>The home's soldier button: no vehicle (viewing mode), the menu soldier selected, the screen opened.</summary>
    public static void OpenFromHome()
    {
        UIVehiclesManager.Emit_OnSelectItemVehicles(null);
        // The first listed character is the menu soldier; an empty or missing list gives -1. If
        // the lookup finds no soldier, the earlier selection stays and the screen opens all the
        // same.
        var preview = UserInfoController.instance.userInfo.characters is { Length: > 0 } ids ? ids[0] : -1;
        if (Chars.GetCharacter(preview) is { } soldier) Emit_OnSelectItemSoldier(soldier);
        UIManager.Instance?.OpenPopup(UIElementNameConst.POPUP_SOLDIER);
    }

    public static void EmitLock() => UpgradeScreenLock.Set(Screen?.element_lock, true);

    public static void EmitUnLock() => UpgradeScreenLock.Set(Screen?.element_lock, false);

    public void OnSelectItemCharacter(CharacterInf? data)
    {
        // A null selection leaves the last soldier's data on the screen.
        if (data is null) return;
        var locked = data.state == KXObjState.Lock;
        rectNotYetUnlock?.gameObject.SetActive(locked);
        btnOPTryNow?.gameObject.SetActive(locked);
        btnOPBuy?.gameObject.SetActive(locked);
        btnOPPullBanner?.gameObject.SetActive(locked && UIHomeUtilities.IsUnlock_UIShop());
        // The actions capture this soldier, so they are wired again on every selection.
        Rewire(btnOPTryNow, () => { TryItNowController.Try(data); AudioManager.PlaySound("Sound_UI_Click"); });
        Rewire(btnOPPullBanner, () => { ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, SHOP_TAB_SOLDIER_BANNER); AudioManager.PlaySound("Sound_UI_Click"); });
        Rewire(btnOPBuy, () =>
        {
            // After a purchase the card is left to the unlock event; without enough gems the null
            // call leads to the shop's gems tab.
            if (Chars.CanUnLockByGem(data.id))
            {
                Chars.UnLockCharacterByGem(data.id);
                AudioManager.PlaySound("Sound_UI_Click");
            }
            else OnUnlockNewCharacter(null);
        });
        if (txtOPPriceBuy is not null) txtOPPriceBuy.text = string.Format(CultureInfo.InvariantCulture, "{0} <sprite=0>", Chars.GetGemToUnLock(data.id));
        var power = Chars.GetTotalPower(data);
        // For the selected soldier both totals are equal, so the line shows one number and no
        // arrow.
        UpdateUI_Power(power);
        UpdateUI_Rank(data);
        c_PowerOriginal = power;
    }

    private static void Rewire(Button? b, Action action)
    {
        if (b is null) return;
        b.onClick.RemoveAllListeners();
        b.onClick.AddListener(action);
    }

    public void UpdateUI_Power(long nextPower)
    {
        if (txtPower is null || s_soldierSelected is not { } soldier) return;
        // Compares the selected soldier's present total with the given one: 1000 and 1200 show
        // both with the second in green, while 1000 and 900 show it in red.
        txtPower.text = PowerLine(Chars.GetTotalPower(soldier), nextPower);
    }

    /// <summary>The current power alone, or the current, an arrow and the next in green (gain) or red.</summary>
    public static string PowerLine(long current, long next) => next == current
        ? KMBConvert.ToString(current)
        : KMBConvert.ToString(current) + (next - current <= 0 ? " <sprite=0> <color=red>" : " <sprite=0> <color=green>") + KMBConvert.ToString(next) + "</color>";

    /// <summary>
    /// Works out the total as if the given item were worn, without equipping it. The item takes the
    /// slot of its eType and the other two keep what is worn, so the list must be in eType order 0,
    /// 1, 2. No soldier or an unknown kind gives 0.
    /// </summary>
    public long Get_CurrentSoliderPowerOriginal_WithNewEquip(EquipmentInf equipment)
    {
        if (s_soldierSelected is not { } s) return 0;
        var items = Chars.GetListEquipment(s);
        return equipment.eType switch
        {
            0 => Chars.GetTotalPower(s, equipment, items[1], items[2]),
            1 => Chars.GetTotalPower(s, items[0], equipment, items[2]),
            2 => Chars.GetTotalPower(s, items[0], items[1], equipment),
            _ => 0,
        };
    }

    public void OnSelectItemEquip(EquipmentInf? equipment)
    {
        // The comparison is only wanted while the equipment panel is open; a selection made with
        // the panel closed leaves the power line alone.
        if (equipment is null || UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_EQUIPMENT) is not { } e || !e.gameObject.activeInHierarchy) return;
        UpdateUI_Power(Get_CurrentSoliderPowerOriginal_WithNewEquip(equipment));
    }

    public void OnChangePower_Equipment(EquipmentInf equipment) => UpdateUI_Power(Get_CurrentSoliderPowerOriginal_WithNewEquip(equipment));

    public void OnSelectEquipmentForCharacter()
    {
        // The item is on by now, so current and next are the same total and the arrow disappears.
        if (s_soldierSelected is { } s) UpdateUI_Power(Chars.GetTotalPower(s));
    }

    public void UpdateUI_Rank(CharacterInf data)
    {
        // Picks the stars whose index is below the rank: rank 4 takes children 0 to 3.
        UIGroupInteraction_InforSoldierItem.Children(rectStarInforSoldier, i => i < data.rank);
        if (txtNameInforSoldier is { } name) ScrambleTo(name, data.GetName(), 0.25f);
        var cls = (int)data.GetCharClass();
        // Just one type icon matches, the child whose index equals the class number.
        UIGroupInteraction_InforSoldierItem.Children(rectTypeInforSoldier, i => i == cls);
    }

    private const string Scramble = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    // the name settles left to right, the rest shown as shifting letters
    private static void ScrambleTo(Text text, string target, float seconds)
    {
        // A name still settling is stopped first, or two tweens would write to the same text.
        TweenRunner.Kill(text);
        // Shows the letters literally, so that no part of a name is read as markup.
        text.richText = false;
        // Runs from 0 to 1 in real time, so paused game time does not hold it up; the completion
        // step writes the exact name.
        TweenRunner.To(() => 0f, t =>
        {
            // Counts the letters already final: for 8 letters at t 0.5 the first 4 are fixed and 4
            // to 7 still change. At 1 none are left to change.
            var settled = (int)(t * target.Length);
            var chars = target.ToCharArray();
            // The letter depends on position and frame, so neighbours differ and each moves on one
            // step a frame: position 2 in frame 100 gives 114 % 36 = 6, a G. Spaces are kept, so
            // the word shape shows from the start.
            for (var i = settled; i < chars.Length; i++)
                if (chars[i] != ' ') chars[i] = Scramble[(i * 7 + Time.frameCount) % Scramble.Length];
            text.text = new string(chars);
        }, 1f, seconds).WithTarget(text).InRealTime().WhenComplete(() => text.text = target);
    }

    public void OnChangePower_Solider(CharacterInf data)
    {
        var power = Chars.GetTotalPower(data);
        // The gain is taken from the old baseline, so this has to come before c_PowerOriginal is
        // overwritten below.
        uiPanelPowerChange?.UpdateUI(power, power - c_PowerOriginal);
        UpdateUI_Power(power);
        UpdateUI_Rank(data);
        c_PowerOriginal = power;
    }

    public void OnUnlockNewCharacter(CharacterInf? data)
    {
        if (data is not null)
        {
            // Rank 3 and 4 have their own card; any other rank is shown as 5 star.
            var type = data.rank == 3 ? RESOURCE_TYPE.CHARACTER_3_STAR : data.rank == 4 ? RESOURCE_TYPE.CHARACTER_4_STAR : RESOURCE_TYPE.CHARACTER_5_STAR;
            UIShopManager.Emit_Show_PreviewGacha([new ResourceValue(type, data.id, 0)], null);
            // Refills from a record fetched by id, so the bar sees the new state and hides the
            // actions of a soldier now owned.
            if (s_soldierSelected is { } s) OnSelectItemCharacter(Chars.GetCharacter(s.id));
            return;
        }
        // Reached only without a character, which stands for a failed purchase; nothing happens
        // while the shop is still locked.
        if (!UIHomeUtilities.IsUnlock_UIShop()) return;
        ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, SHOP_TAB_GEMS);
        AudioManager.PlaySound("Sound_UI_Click");
    }

    public void OnUIOverlayClosed()
    {
        if (s_soldierSelected is { } s) OnSelectItemCharacter(Chars.GetCharacter(s.id));
    }

    public void UpdateUI_StateFrameSelected(int index)
    {
        // Switches on one frame and the others off; an index outside the array switches all of
        // them off.
        for (var i = 0; i < tweenFrameSelecteds.Length; i++) tweenFrameSelecteds[i].gameObject.SetActive(i == index);
    }

    public static void Emit_NotifyNotUnlock()
    {
        UIHomeUtilities.Emit_PopupNotify_Custom(() =>
        {
            // The shop is checked when yes is pressed, so with a locked shop the answer opens
            // nothing.
            if (UIHomeUtilities.IsUnlock_UIShop()) ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, SHOP_TAB_SOLDIER_BANNER);
        }, Localization.Get(TERM_NOT_UNLOCKED), Localization.Get(TERM_GO_TO_SHOP));
    }

    /// <summary>Puts <paramref name="data"/> into the squad slot being filled, then steps back to the zone screen.</summary>
    public static void Emit_SelectForVehicle(CharacterInf data)
    {
        // Both flags are read before anything changes, since they choose the target and later
        // decide on stepping back. If both menus are active, the campaign gets the soldier.
        var campaign = Is_Menu_Campaign_Active;
        var operation = Is_Menu_Operation_Active;
        if (campaign)
            ChapterDataController.instance.SelectCharacterForZone(UICampaignManager.s_chapterSelected, UICampaignManager.s_zoneSquadSelected, data.id,
                UIVehiclesManager.s_slotSquadSelected, UICampaignManager.s_chapterDifficultySelect);
        else if (operation)
            OperationController.instance.SelectCharacter(UIPlayOperationManager.s_indexOperationDay, UIPlayOperationManager.s_zoneSquadSelected, data.id, UIVehiclesManager.s_slotSquadSelected);
        // With neither menu active no slot is being filled: the screen stays open and only the
        // sound plays.
        if (campaign || operation)
        {
            EmitUnLock();
            UIManager.Instance?.Back();
        }
        AudioManager.PlaySound("Sound_UI_Click_accept");
    }

    public void OnSelectVehicle()
    {
        // The lock is lifted before leaving, so it does not stay on the screen that is stepped
        // away from.
        EmitUnLock();
        UIManager.Instance?.Back();
    }
}
