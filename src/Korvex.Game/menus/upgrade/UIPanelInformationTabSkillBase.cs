namespace Korvex.Game.Menus.Upgrade;

/// <summary>The Skill tab's parts every screen has: the skill cards, the training box and the level-up effect.</summary>
public abstract class UIPanelInformationTabSkillBase<T> : Behaviour, IInformationTab<T>
{
    public UIGroupInteraction_SkillSoldierItem[] skills = [];
    public UIRect? _notification;
    public UIRect? viewportTraining;
    public UIGroupInteraction_UpgradeBoxSoldier training = new();
    public UIFrameAnimation? fxLevelUp;
    public int[]? c_skillLevels;

    public abstract void UpdateUI(T data);
}
