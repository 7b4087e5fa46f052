namespace Korvex.Game.Enemies.Families;

/// <summary>The spider robot: throws its young from the free turns its turn hands over, one per slice of its push range, left to right.</summary>
public class SpiderRobotLogic : BaseEnemyLogic
{
    public List<TurnFree> _turnChildren = new();
    public AIBrainController? _aiBrainController;
    public int _numberOfChildren = 3;
    public float _forceMinY = 4f;
    public float _forceMaxY = 5f;
    public float _forceMinX = -3f;
    public float _forceMaxX = 3f;

    protected override void Awake()
    {
        base.Awake();
        _aiBrainController = GetComponentInChildren<AIBrainController>(true);
    }

    [EnemyAction("AddFreeTurn")]
    public void AddFreeTurn(TurnFree turnFree)
    {
        if (turnFree is not null) _turnChildren.Add(turnFree);
    }

    /// <summary>The push of child <paramref name="i"/>: its slice of the horizontal range, any height in range.</summary>
    public Vector2 ThrowForce(int i)
    {
        var slice = (_forceMaxX - _forceMinX) / _numberOfChildren;
        return new Vector2(EngineRandom.Range(_forceMinX + slice * i, _forceMinX + slice * (i + 1)), EngineRandom.Range(_forceMinY, _forceMaxY));
    }

    [EnemyAction("SpawnChildFromFreeTurn")]
    public void SpawnChildFromFreeTurn()
    {
        if (_turnChildren.Count == 0)
        {
            Debug.LogError($"\"{name}\": no free turn was handed over; it throws nothing");
            return;
        }
        for (var i = 0; i < _numberOfChildren; i++)
        {
            var child = _turnChildren[EngineRandom.Range(0, _turnChildren.Count)].SpawnEnemyFromFreeTurn(EnemyCore().position, 0f, false);
            if (child is null) continue;
            var push = ThrowForce(i);
            if (child.GetComponent<DropableObject>() is { } controller) controller.SetForce(push);
            child.GetComponent<Character>()?.Face(push.X >= 0f);
        }
    }

    public override void Die()
    {
        base.Die();
        _turnChildren.Clear();
    }
}
