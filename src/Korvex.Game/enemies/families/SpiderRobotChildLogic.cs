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

    // The ram moves the young itself, so the throw's sideways speed carries it through the air to its
    // slice of the fan; on the ground nothing else wears that speed off, so it stops there.
    protected override void Update()
    {
        if (enemyController is { } body && body.State.IsGrounded && body.Speed.X != 0f) body.SetForce(new Vector2(0f, body.Speed.Y));
    }
}
