/*
 * Offers the two pass purchases and closes itself when the controller raises onBuyBattlePass. On
 * enable it subscribes Close to that event and lets UpdateUI read the purchase state, which
 * decides the visible buttons, the captions and the action each button is bound to. Bind puts a
 * confirmation between the click and the controller's purchase method, so a click alone buys
 * nothing.
 */
namespace Korvex.Game.Menus.BattlePassScreen;

/// <summary>The pass offer: the pass and the luxury pass (or the upgrade to it), each bought after a confirmation.</summary>
public sealed class UIPopup_BattlePass_BuyLicense : Behaviour
{
    public const string TERM_DESCRIPTION = "UI/ui_battle_pass_des";
    public const string TERM_LUXURY = "BattlePass/battlepass_text_bp_luxury";
    public const string TERM_UPGRADE = "BattlePass/battlepass_text_bp_upgrade";
    public const string TERM_NORMAL = "BattlePass/battlepass_text_bp_normal";
    public const string TERM_CONFIRM = "BattlePass/battlepass_confirm";
    public const int BUNDLES_NORMAL = 20, GEMS_NORMAL = 1800, BUNDLES_LUXURY = 45, GEMS_LUXURY = 3600;

    /// <summary>One offer.</summary>
    [Serializable]
    public sealed class Pack
    {
        public Text? txtDescription;
        public Button? btnBuy;
        public Text? txtPrice;
    }

    public Pack normal = new();
    public Pack luxury = new();
    public GameObject? rectSoldNormal;
    public Text? txtPackLuxury;

    protected override void OnEnable()
    {
        BattlePassController.instance.onBuyBattlePass += Close;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        if (BattlePassController.HasInstance) BattlePassController.instance.onBuyBattlePass -= Close;
    }

    private void Close()
    {
        if (gameObject.GetComponent<Popup>() is { } popup) UIManager.Instance?.ClosePopup(popup);
    }

    /// <summary>
    /// Fills the translated template: Description(20, 1800) puts 20 in place of %{0}, and 1800
    /// followed by the sprite tag in place of %{1}. The tokens are replaced as plain text, so a
    /// translation may order them freely or leave one out.
    /// </summary>
    public static string Description(int bundles, int gems) =>
        Localization.Get(TERM_DESCRIPTION)
            .Replace("%{0}", bundles.ToString(CultureInfo.InvariantCulture))
            .Replace("%{1}", string.Format(CultureInfo.InvariantCulture, "{0} <sprite=0>", gems));

    public void UpdateUI()
    {
        if (normal.txtDescription is not null) normal.txtDescription.text = Description(BUNDLES_NORMAL, GEMS_NORMAL);
        if (luxury.txtDescription is not null) luxury.txtDescription.text = Description(BUNDLES_LUXURY, GEMS_LUXURY);
        var bp = BattlePassController.instance;
        var state = bp.PurchaseSateEnum;
        // With state None both buy buttons show; with BattlePass the normal one gives way to the
        // sold mark and the luxury one becomes the upgrade; with BattlePassLuxury both buttons are
        // hidden.
        rectSoldNormal?.SetActive(state == BattlePassController.PurchaseState.BattlePass);
        normal.btnBuy?.gameObject.SetActive(state == BattlePassController.PurchaseState.None);
        luxury.btnBuy?.gameObject.SetActive(state != BattlePassController.PurchaseState.BattlePassLuxury);
        if (txtPackLuxury is not null) txtPackLuxury.text = Localization.Get(state == BattlePassController.PurchaseState.BattlePass ? TERM_UPGRADE : TERM_LUXURY);
        Bind(normal.btnBuy, TERM_NORMAL, bp.BuyBattlePass);
        Bind(luxury.btnBuy, state == BattlePassController.PurchaseState.BattlePass ? TERM_UPGRADE : TERM_LUXURY,
            state == BattlePassController.PurchaseState.BattlePass ? bp.UpgradeBattlepassLuxury : bp.BuyBattlePassLuxury);
    }

    // no real payment exists: the purchase is confirmed in the game's own yes/no popup, as the gem packs are
    private static void Bind(Button? button, string titleTerm, Action buy)
    {
        if (button is null) return;
        // UpdateUI binds again on each enable; without clearing first, one click would open
        // several confirmations, some with an outdated action.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            UIHomeUtilities.Emit_PopupNotify_Custom(buy, Localization.Get(TERM_CONFIRM).Replace("%{0}", Localization.Get(titleTerm)), null);
        });
    }
}
