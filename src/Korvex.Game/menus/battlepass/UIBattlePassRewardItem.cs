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

    public void SetItemData(BattlePassReward normal, BattlePassReward premium, int i)
    {
        var bp = BattlePassController.instance;
        Fill(left, bp.GetResourceAmountNormal(i), bp.GetResourceTypeNormal(i), normal);
        Fill(right, bp.GetResourceAmountBP(i), bp.GetResourceTypeBP(i), premium);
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
        rectRewardUnlock?.SetActive(i == bp.GetCurrentIndexInRewardNode());
        if (txtTargetPoint is not null) txtTargetPoint.text = (i + 1).ToString(CultureInfo.InvariantCulture);
    }

    private void Fill(Reward side, int amount, int type, BattlePassReward node)
    {
        if (side.txtValue is not null) side.txtValue.text = amount.ToString(CultureInfo.InvariantCulture);
        if (side.icon is not null) side.icon.sprite = AdSuppliesTexts.ResourceSprite(type);
        if (side.btnClaim is not { } claim) return;
        var can = node.GetStateEnum() == BattlePassState.CanClaim;
        claim.gameObject.SetActive(can);
        claim.interactable = can;
        claim.onClick.RemoveAllListeners();
        claim.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            BattlePassController.instance.ClaimBattlePassReward();
            UIEffects.Replay(fxClaim);
        });
    }
}
