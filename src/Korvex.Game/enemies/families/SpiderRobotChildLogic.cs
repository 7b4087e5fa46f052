namespace Korvex.Game.Enemies.Families;

/// <summary>The spider robot's young: a plain brain-driven walker.</summary>
public class SpiderRobotChildLogic : BaseEnemyLogic
{
    public AIBrainController? _aiBrainController;

    protected override void Awake()
    {
        base.Awake();
        _aiBrainController = GetComponentInChildren<AIBrainController>(true);
    }
}
