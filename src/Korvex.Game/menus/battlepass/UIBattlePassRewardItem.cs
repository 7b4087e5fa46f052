/*
 * Shows one pass level with its free and paid rewards. SetItemData reads amounts, kinds and states
 * from BattlePassController by level index, and Fill applies them to each side and binds its claim
 * button. BindPress chooses what a press on a reward icon shows, either the shared boost preview
 * or a toast. Rows are refilled for other levels, so each fill replaces the earlier click
 * handlers.
 */
namespace Korvex.Game.Menus.BattlePassScreen;

/// <summary>One level row of the tracks: the free reward on the left, the paid one on the right.</summary>
public sealed class UIBattlePassRewardItem : Behaviour
{
    /// <summary>One side of a row.</summary>
    [Serializable]
    public sealed class Reward
    {
        public Text? txtValue;
        public Image? icon;
        public Button? btnClaim;
    }

    public GameObject? bgRewardNormal;
    public GameObject? bgRewardPremium;
    public GameObject? rectNormalClaimed;
    public GameObject? rectPremiumClaimed;
    public GameObject? rectRewardUnlock;
    public Text? txtTargetPoint;
    public Reward left = new();
    public Reward right = new();
    public UIFrameAnimation? fxClaim;
    /// <summary>The screen's boost preview, shown beside a pressed damage, fire-rate or health boost.</summary>
    public UIPopupNodeLevel_ShowRewardBoost? boostPreview;

    public void SetItemData(BattlePassReward normal, BattlePassReward premium, int i)
    {
        var bp = BattlePassController.instance;
        Fill(left, bp.GetResourceAmountNormal(i), bp.GetResourceTypeNormal(i), bp.GetResourceTypeDetailNormal(i), normal);
        Fill(right, bp.GetResourceAmountBP(i), bp.GetResourceTypeBP(i), bp.GetResourceTypeDetailBP(i), premium);
        // The paid background follows the purchase: the luxury pass lights all rows, the plain
        // pass only those with an index below NUM_BATTLE_PASS_REWARD_0, and without a pass none is
        // lit.
        var premiumShown = bp.PurchaseSateEnum switch
        {
            BattlePassController.PurchaseState.BattlePassLuxury => true,
            BattlePassController.PurchaseState.BattlePass => i < BattlePassController.NUM_BATTLE_PASS_REWARD_0,
            _ => false,
        };
        bgRewardPremium?.SetActive(premiumShown);
        bgRewardNormal?.SetActive(!premiumShown);
        rectNormalClaimed?.SetActive(normal.GetStateEnum() == BattlePassState.Claimed);
        rectPremiumClaimed?.SetActive(premium.GetStateEnum() == BattlePassState.Claimed);
        // Marks the row whose index equals the current one, the same index the header shows as its
        // level.
        rectRewardUnlock?.SetActive(i == bp.GetCurrentIndexInRewardNode());
        // Shows the level number, not points: index 0 reads 1.
        if (txtTargetPoint is not null) txtTargetPoint.text = (i + 1).ToString(CultureInfo.InvariantCulture);
    }

    private void Fill(Reward side, int amount, int type, float typeDetail, BattlePassReward node)
    {
        if (side.txtValue is not null) side.txtValue.text = amount.ToString(CultureInfo.InvariantCulture);
        if (side.icon is not null)
        {
            side.icon.sprite = AdSuppliesTexts.ResourceSprite(type);
            if (side.icon.gameObject.GetComponent<UIToastItemDescriptionHandler>() is { } press) BindPress(press, type, typeDetail);
        }
        // A side without a button still gets its icon and amount.
        if (side.btnClaim is not { } claim) return;
        var can = node.GetStateEnum() == BattlePassState.CanClaim;
        claim.gameObject.SetActive(can);
        claim.interactable = can;
        // Otherwise a refilled row would run one claim for each time it had been filled.
        claim.onClick.RemoveAllListeners();
        claim.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            // The call names neither row nor side, so the controller decides what is claimed.
            BattlePassController.instance.ClaimBattlePassReward();
            UIEffects.Replay(fxClaim);
        });
    }

    // what a press on a reward icon shows, by its kind; the release hides it
    private void BindPress(UIToastItemDescriptionHandler press, int type, float typeDetail)
    {
        var kind = (RESOURCE_TYPE)type;
        var at = press.gameObject;
        // The checks run from boost to ticket to bundle, and the first match wins; other kinds get
        // the plain description by kind.
        if (UIHomeUtilities.IsBoost(type))
        {
            // A fraction of 0.05 becomes " 05" and 1.5 becomes " 150"; the leading space belongs
            // to the text.
            var value = BoostValueText(typeDetail);
            // The preview needs both the panel and a description for this kind. Without either,
            // the boost falls back to a toast, which gets no release action here.
            if (boostPreview is { } preview && UIPopupNodeLevel_ShowRewardBoost.Description(type) is not null)
                press.UpdateUI(() => ShowBoost(preview, at, kind, typeDetail, value), () => preview.gameObject.SetActive(false));
            else press.UpdateUI(() => UIToast_ItemRs.Instance?.Emit_ShowToast_Item_Boost(at, kind, value));
        }
        else if (UIHomeUtilities.IsAccessTicket(type)) press.UpdateUI(() => UIToast_ItemRs.Instance?.Emit_ShowToast_Item_AccessTicket(at, kind));
        else if (UIHomeUtilities.IsRsBundleSEV(type)) press.UpdateUI(() => UIToast_ItemRs_BundleSEV.Instance?.Emit_ShowToast(kind));
        else press.UpdateUI(kind);
    }

    /// <summary>A boost level's percentage as its texts write it: the fraction times 100, two digits after a space.</summary>
    public static string BoostValueText(float typeDetail) =>
        string.Format(CultureInfo.InvariantCulture, "{0: 00}", typeDetail * 100);

    // beside the icon, on the side towards the screen's middle
    private static void ShowBoost(UIPopupNodeLevel_ShowRewardBoost preview, GameObject icon, RESOURCE_TYPE kind, float typeDetail, string value)
    {
        preview.gameObject.SetActive(true);
        preview.UpdateUI(new ResourceValue(kind, typeDetail), value);
        // Without both sizes the panel cannot be placed, so it is shown where it last stood.
        if (preview.gameObject.GetComponent<UIRect>() is not { } panel || icon.GetComponent<UIRect>() is not { } target) return;
        var at = icon.transform.position;
        // 1 moves the panel right and -1 left; an icon exactly in the middle counts as being on
        // the right half.
        var towardsMiddle = at.X < Korvex.Engine.Rendering.DesignView.Width / 2f ? 1 : -1;
        // Half of each width plus a gap of 12 keeps the panel off the icon: an icon of 58 and a
        // panel of 400 give 229 + 12 = 241 between their centres.
        var offset = (target.Size.X + panel.Size.X) / 2f + 12;
        preview.transform.position = new Vector3(at.X + towardsMiddle * offset, at.Y, at.Z);
    }
}
