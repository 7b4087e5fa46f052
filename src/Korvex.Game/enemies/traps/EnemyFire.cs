namespace Korvex.Game.Enemies.Traps;

/// <summary>A fire enemy: once it stands on the ground, each of its flame rays lays a carpet of flames.</summary>
public class EnemyFire : BaseEnemyLogic
{
    public FlameRaycast[] _flameRaycast = [];
    private Coroutine? _coroutineWaitToActiveFlame;

    protected override void Awake()
    {
        base.Awake();
        _flameRaycast = GetComponentsInChildren<FlameRaycast>(true);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        ActiveFlame();
    }

    [EnemyAction("Boss/ActiveFlame")]
    public void ActiveFlame()
    {
        if (_coroutineWaitToActiveFlame is not null) StopCoroutine(_coroutineWaitToActiveFlame);
        _coroutineWaitToActiveFlame = StartCoroutine(WaitToActiveFlame());
    }

    private IEnumerator WaitToActiveFlame()
    {
        // a pooled fire enemy comes back with the ground contact of its last life: let its controller
        // probe once from where it stands now
        if (enemyController is not null)
        {
            enemyController.SetRaysParameters();
            enemyController.State.IsCollidingBelow = false;
            yield return null;
        }
        while (enemyController is not null && !enemyController.State.IsCollidingBelow) yield return null;
        foreach (var flame in _flameRaycast) flame.ActiveFlame();
    }
}
