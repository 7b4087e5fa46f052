/*
 * Draws the rank badge, the ticket prices and the upgrade dot from the soldier's current state,
 * and handles the rank-up press. OnRank arms the badge's opening clip before asking the controller
 * to upgrade, and the next UpdateUI plays it and disarms it.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The Rank tab: the rank badge with the rank bonus, and the rank-up paid with training tickets.</summary>
public sealed class UIPanelSoldierInformationTabRank : Behaviour, IInformationTab<CharacterInf>
{
    /// <summary>
    /// The order is shared by the price array and the held amounts in UpdateUI; the three are
    /// matched by index and must change together.
    /// </summary>
    public static readonly RESOURCE_TYPE[] Types =
        [RESOURCE_TYPE.ADVANCED_TRAINING_TICKET, RESOURCE_TYPE.EXCEPTIONAL_TRAINING_TICKET, RESOURCE_TYPE.ELITE_TRAINING_TICKET];

    public UIGroupInteraction_RankSoldier rank = new();
    public UIRect? _notification;
    public UIRect? viewportTraining;
    public UIGroupInteraction_UpgradeBoxSoldier training = new();

    private static CharacterDataController Chars => CharacterDataController.instance;

    public void UpdateUI(CharacterInf data)
    {
        var unlocked = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(unlocked);
        rank.UpdateUI(data.rank, data.RankInfoBonus());
        var max = Chars.IsMaxRank(data);
        // Stays at three zeros at the highest rank or when no cost is found.
        var prices = new long[3];
        if (!max && Chars.GetResourceToUpgradeRank(data) is { } cost)
            prices = [cost.advancedTrainingTicket, cost.exceptionalTrainingTicket, cost.eliteTrainingTicket];
        if (training.btnTraining is not null) training.btnTraining.interactable = !max;
        training.UpdateUI(prices, Types, () => OnRank(data));
        var s = ResourceController.instance.resourceCharacter;
        training.UpdateUITextPriceTraining(prices, [s.advancedTrainingTicket, s.exceptionalTrainingTicket, s.eliteTrainingTicket]);
        training.UpdateUISizeIconPrice(0.45f);
        training.UpdateUIIconPriceDescription(Types);
        _notification?.gameObject.SetActive(unlocked && Chars.CanUpgradeRank(data));
    }

    public void OnRank(CharacterInf data)
    {
        if (data.state != KXObjState.UnLock)
        {
            UISoldierManager.Emit_NotifyNotUnlock();
            AudioManager.PlaySound("Sound_UI_Click");
            return;
        }
        // The lock and the armed badge come before UpgradeRank, because its upgrade event can
        // refill this tab during the call. Going from rank 3 to 4, the refill then finds the flag
        // set and plays Lvl1_Open; armed too late, it would show Lvl1_Idle.
        UISoldierManager.EmitLock();
        rank.ReadyUpgrade();
        Chars.UpgradeRank(data);
        AudioManager.PlaySound("Sound_UI_Upgrade");
    }
}
