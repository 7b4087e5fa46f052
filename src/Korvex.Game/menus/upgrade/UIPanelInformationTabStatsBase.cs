namespace Korvex.Game.Menus.Upgrade;

/// <summary>
/// The Stats tab's parts every screen has: the two level numbers, the bar, the training box and the
/// multiplier button that cycles 1, 5 and 10 levels (shared by all screens) and refills the tab.
/// </summary>
public abstract class UIPanelInformationTabStatsBase<T> : Behaviour, IInformationTab<T>
{
    public Text? numberCurrentLevel;
    public Text? numberNextLevel;
    public Image? imgProgressEXP;
    public UIRect? _notification;
    public UIRect? viewportTraining;
    public UIGroupInteraction_UpgradeBoxSoldier training = new();
    public Button? btnTrainingExtend;
    public Text? txtTrainingExtend;

    /// <summary>The levels a press buys, as of the last update.</summary>
    public int c_levels;

    public abstract void UpdateUI(T data);

    /// <summary>The multiplier button (off at the top level) with its "xN" text, and the level numbers.</summary>
    protected void FillLevels(T data, bool max, int multiplier, int level, int nextLevel)
    {
        if (btnTrainingExtend is not null)
        {
            btnTrainingExtend.interactable = !max;
            btnTrainingExtend.onClick.RemoveAllListeners();
            btnTrainingExtend.onClick.AddListener(() =>
            {
                TrainingMultiple.Cycle();
                UpdateUI(data);
            });
        }
        if (txtTrainingExtend is not null) txtTrainingExtend.text = string.Format(CultureInfo.InvariantCulture, "x{0}", multiplier);
        if (numberCurrentLevel is not null) numberCurrentLevel.text = level.ToString(CultureInfo.InvariantCulture);
        if (numberNextLevel is not null) numberNextLevel.text = nextLevel.ToString(CultureInfo.InvariantCulture);
    }
}
