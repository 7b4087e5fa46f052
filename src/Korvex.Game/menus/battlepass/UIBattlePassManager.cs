/*
 * Shows the player's points and level in the pass header and opens the offer popup. UpdateUI reads
 * everything afresh from BattlePassController; it runs when the header is enabled, after a pass is
 * bought and after a quest reward is claimed. The handlers stay attached from Awake to OnDestroy,
 * so the header also follows changes while it is hidden. The static intance lets the quest list
 * find the point icon.
 */
namespace Korvex.Game.Menus.BattlePassScreen;

/// <summary>The battle-pass header: points toward the next level, the level, and the button that opens the pass offer.</summary>
public sealed class UIBattlePassManager : Behaviour
{
    public static UIBattlePassManager? intance;

    public Text? txtPointBP;
    public Image? imgProgressPointBP;
    public Image? imgBPPointIcon;
    public Text? txtIndexBP;
    public Popup? uiPopupBPBuyLicense;
    public Button? btnOpenBPBuyLicense;

    static UIBattlePassManager() => StaticReset.Register(() => intance = null);

    protected override void Awake()
    {
        intance = this;
        var bp = BattlePassController.instance;
        bp.onBuyBattlePass += UpdateUI;
        bp.onClaimBattlePassQuestReward += OnQuestClaimed;
        btnOpenBPBuyLicense?.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            if (uiPopupBPBuyLicense is not null) UIManager.Instance?.OpenPopup(uiPopupBPBuyLicense);
        });
    }

    protected override void OnEnable() => UpdateUI();

    protected override void OnDestroy()
    {
        // A header created later may already have taken the field, so only its current owner
        // clears it.
        if (intance == this) intance = null;
        if (!BattlePassController.HasInstance) return;
        BattlePassController.instance.onBuyBattlePass -= UpdateUI;
        BattlePassController.instance.onClaimBattlePassQuestReward -= OnQuestClaimed;
    }

    private void OnQuestClaimed(List<ResourceValueSimple> _) => UpdateUI();

    public void UpdateUI()
    {
        var bp = BattlePassController.instance;
        var k = bp.GetCurrentIndexInRewardNode();
        var p = bp.Point;
        if (k < bp.listNormalReward.Count)
        {
            var step = bp.GetPointRequireNormal(0);
            // Points gained inside the current level, taking level 0's requirement as the size of
            // every level. With requirements of 100, 200, 300 and 250 points, k = 2 gives 250 +
            // 100 - 300 = 50, shown as 50/100 with a half-full bar.
            var have = p + step - bp.GetPointRequireNormal(k);
            if (txtPointBP is not null) txtPointBP.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", have, step);
            // A step of 0 shows a full bar instead of dividing by zero.
            if (imgProgressPointBP is not null) imgProgressPointBP.fillAmount = step == 0 ? 1f : (float)have / step;
        }
        else
        {
            // Past the last reward there is no next target, so the plain point total is shown.
            if (txtPointBP is not null) txtPointBP.text = p.ToString(CultureInfo.InvariantCulture);
            if (imgProgressPointBP is not null) imgProgressPointBP.fillAmount = 1f;
        }
        // k counts from 0, so the first level reads 1.
        if (txtIndexBP is not null) txtIndexBP.text = (k + 1).ToString(CultureInfo.InvariantCulture);
        if (btnOpenBPBuyLicense is not null) btnOpenBPBuyLicense.interactable = bp.PurchaseSateEnum != BattlePassController.PurchaseState.BattlePassLuxury;
    }
}
