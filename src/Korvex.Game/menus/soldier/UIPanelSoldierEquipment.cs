/*
 * Shows the three equipment cards of a soldier and refills them when the selection, an unlock, an
 * upgrade or an equipment change is announced. UpdateUI binds each card's press to the soldier and
 * item it was filled with, and OnCard decides what that press does. Coming back from a weapon
 * try-out, the first refill also presses the weapon card once.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>
/// The selected soldier's weapon, armor and helmet as cards with an upgrade dot; a card opens the
/// equipment screen on its item (a locked soldier gets the not-unlocked notice).
/// </summary>
public sealed class UIPanelSoldierEquipment : Behaviour
{
    public UIGroupInteraction_InforSoldierItem[] equipments = [];
    public UIRect[] _notificationEquipments = [];
    public bool isAutoOpenUIEquipmentWeapon;

    /// <summary>
    /// Read once on waking, because it depends on the scene just left; UpdateUI uses the flag up.
    /// </summary>
    protected override void Awake() =>
        isAutoOpenUIEquipmentWeapon = SceneController.instance.PreSceneState == SceneState.TryNow && TryItNowController.Instance?.tryType == TryType.Weapon;

    protected override void Start()
    {
        // Slot i belongs to tutorial phase 3 + i, so weapon, armor and helmet are offered to
        // phases 3, 4 and 5 as step 2, after the roster card was offered as step 1.
        for (var i = 0; i < equipments.Length; i++) UITutorialSystem.Emit_IrisShotRemoteCustom(3 + i, 2, equipments[i].btnSelect);
        // the weapon slot is the menu tutorial's way to the equipment list when the weapon reward is shown
        if (equipments.Length > 0) UITutorialSystem.Emit_IrisShotRemote(2, 5, equipments[0].btnSelect);
    }

    protected override void OnEnable()
    {
        UISoldierManager.onSelectItemSoldier += OnSelect;
        EquipmentController.instance.onUpgrade += OnUpgrade;
        EquipmentController.instance.onSelectEquipmentForCharacter += OnSelectEquipmentForCharacter;
        CharacterDataController.instance.onUnlockNewCharacter += OnSelect;
    }

    protected override void OnDisable()
    {
        UISoldierManager.onSelectItemSoldier -= OnSelect;
        // Reading instance is skipped when the controller no longer exists, as can happen during
        // teardown; the static selection event above needs no such test.
        if (EquipmentController.HasInstance)
        {
            EquipmentController.instance.onUpgrade -= OnUpgrade;
            EquipmentController.instance.onSelectEquipmentForCharacter -= OnSelectEquipmentForCharacter;
        }
        if (CharacterDataController.HasInstance) CharacterDataController.instance.onUnlockNewCharacter -= OnSelect;
    }

    private void OnSelect(CharacterInf? data)
    {
        // A cleared selection leaves the last soldier's cards in place.
        if (data is not null) UpdateUI(data);
    }

    /// <summary>
    /// The upgraded item is ignored: all cards are refilled from the selected soldier, so it does
    /// not matter which slot changed.
    /// </summary>
    public void OnUpgrade(EquipmentInf _) => OnSelectEquipmentForCharacter();

    public void OnSelectEquipmentForCharacter()
    {
        if (UISoldierManager.s_soldierSelected is { } s) UpdateUI(s);
    }

    /// <summary>
    /// Cards and items are paired by index, up to the shorter of the two lists.
    /// </summary>
    public void UpdateUI(CharacterInf data)
    {
        var items = CharacterDataController.instance.GetListEquipment(data);
        var eq = EquipmentController.instance;
        for (var i = 0; i < equipments.Length && i < items.Count; i++)
        {
            var item = items[i];
            // The dot array may be shorter than the card array; cards beyond its end simply have
            // no dot.
            if (i < _notificationEquipments.Length) _notificationEquipments[i].gameObject.SetActive(eq.CanShowNoti(item) && eq.CanUpgrade(item));
            equipments[i].UpdateUI(item.id, item.rank, item.GetName(), item.level, (int)item.GetChaClass(), () => OnCard(data, item));
            // The name has just changed, so an active marquee on the text's parent has to start
            // over with the new text.
            if (equipments[i].txtName?.transform.parent?.gameObject.GetComponent<ScrollingText>() is { isActiveAndEnabled: true } marquee) marquee.StartScroll();
        }
        // This must follow the loop, since the press runs the listener the loop has just attached.
        // The flag is cleared first so that later refills do not open the screen again.
        if (!isAutoOpenUIEquipmentWeapon || equipments.Length == 0) return;
        isAutoOpenUIEquipmentWeapon = false;
        equipments[0].btnSelect?.onClick.Invoke();
    }

    public static void OnCard(CharacterInf soldier, EquipmentInf item)
    {
        if (soldier.state == KXObjState.UnLock)
        {
            // A popup that already exists is switched off first, so opening it starts from the
            // inactive state; the item is announced before opening so the screen has its selection
            // by then.
            if (UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_EQUIPMENT) is { } popup) popup.gameObject.SetActive(false);
            UIEquipmentManager.Emit_OnSelectItemEquip(item);
            if (ScreenRoutes.IsBuilt(UIElementNameConst.POPUP_EQUIPMENT)) UIManager.Instance?.OpenUI(UIElementNameConst.POPUP_EQUIPMENT);
            else ScreenRoutes.ComingSoon(UIElementNameConst.POPUP_EQUIPMENT);
        }
        else UISoldierManager.Emit_NotifyNotUnlock();
        AudioManager.PlaySound("Sound_UI_Click");
    }
}
