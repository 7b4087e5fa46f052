namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>
/// The Stats tab: level, next level, the share of the next level's cost held, and training by 1, 5 or
/// 10 levels with the price box. At level 400 there is no next level: both numbers read 400, the bar
/// is full and the buttons are off.
/// </summary>
public sealed class UIPanelSoldierInformationTabStats : UIPanelInformationTabStatsBase<CharacterInf>
{
    public static readonly RESOURCE_TYPE[] Types =
    [
        RESOURCE_TYPE.GOLD, RESOURCE_TYPE.PROMOTE_BOOK, RESOURCE_TYPE.BASIC_TACTICS_BOOK,
        RESOURCE_TYPE.ADVANCED_TACTICS_BOOK, RESOURCE_TYPE.EXCEPTIONAL_TACTICS_BOOK, RESOURCE_TYPE.ELITE_TACTICS_BOOK,
    ];

    public long[] c_prices = new long[6];

    private static CharacterDataController Chars => CharacterDataController.instance;

    public override void UpdateUI(CharacterInf data)
    {
        var unlocked = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(unlocked);
        var levels = TrainingMultiple.Get();
        var max = Chars.IsMaxLevel(data);
        var prices = new long[6];
        if (!max)
        {
            var cost = Chars.GetResourceToUpgradeLevel(data.level, ref levels);
            prices = [cost.gold, cost.promoteBook, cost.basicTacticsBook, cost.advancedTacticsBook, cost.exceptionalTacticsBook, cost.eliteTacticsBook];
        }
        c_levels = levels;
        c_prices = prices;
        if (training.btnTraining is not null) training.btnTraining.interactable = !max;
        var captured = data;
        var capturedLevels = levels;
        training.UpdateUI(prices, Types, () => OnTraining(captured, capturedLevels));
        FillLevels(data, max, max ? TrainingMultiple.Get() : levels, data.level, max ? data.level : data.level + levels);
        // no row past 400: the bar is simply full there
        if (imgProgressEXP is not null) imgProgressEXP.fillAmount = max ? 1f : Chars.GetRatioResourceToUpgradeLevel(data);
        var c = ResourceController.instance.currency;
        var s = ResourceController.instance.resourceCharacter;
        training.UpdateUITextPriceTraining(prices, [c.gold, s.promoteBook, s.basicTacticsBook, s.advancedTacticsBook, s.exceptionalTacticsBook, s.eliteTacticsBook]);
        training.UpdateUISizeIconPrice(0.45f);
        training.UpdateUISizeIconPrice(0, 0.5f);
        training.UpdateUIIconPriceDescription(Types);
        _notification?.gameObject.SetActive(unlocked && Chars.CanUpgradeLevel(data));
    }

    /// <summary>
    /// A training press. The free tutorial training only while a menu tutorial phase is shown and only
    /// for a soldier below its level: the flag alone would make all training free and lower stronger soldiers.
    /// </summary>
    public static void OnTraining(CharacterInf data, int levels)
    {
        if (data.state != KXObjState.UnLock)
        {
            UISoldierManager.Emit_NotifyNotUnlock();
            AudioManager.PlaySound("Sound_UI_Click");
            return;
        }
        var tutorial = TutorialDataController.instance.tutorial;
        if (tutorial.canActivePhase && Hud.Tutorials.UITutorialSystem.IsPhaseRunning && data.level < CharacterDataController.TUTORIAL_LEVEL)
            Chars.TutorialUpgradeLevel(data);
        else
        {
            UISoldierManager.EmitLock();
            Chars.UpgradeLevel(data, levels);
        }
        AudioManager.PlaySound("Sound_UI_Upgrade");
    }
}
