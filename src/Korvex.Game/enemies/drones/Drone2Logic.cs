namespace Korvex.Game.Enemies.Drones;

/// <summary>
/// The second gunner drone: aims from its spawn and never stops, roams a frame after spawning with every
/// wait 0.5-1 s, and its gun loops only during idle bursts. Its idle may start after a given delay and,
/// with a negative time, lasts for good.
/// </summary>
public class Drone2Logic : DroneLogic
{
    public Drone2Spine? spineAnim;
    public Ease easeLockOn = Ease.InOutSine;

    public Drone2Logic()
    {
        durationRandomMin = 1.5f;
        durationRandomMax = 2f;
        durationLockOnMin = 1f;
        durationLockOnMax = 1.5f;
    }

    public override void Spawn()
    {
        SpawnAsEnemy();
        if (DiedAtSpawn) return;
        enemyAim?.StartAim(true);
        if (_idleState) return;
        TweenRunner.Kill(transform);
        _roamNextFrame ??= new RoamNextFrame(this);
        StopCoroutine(_roamNextFrame);
        _roamNextFrame.Restart();
        RunCoroutine(_roamNextFrame);
    }

    // kept: the second gunner drone starts it at every spawn
    private RoamNextFrame? _roamNextFrame;

    private sealed class RoamNextFrame(Drone2Logic drone) : IEnumerator
    {
        private bool _waited;

        public object? Current => null;

        public void Restart() => _waited = false;

        public bool MoveNext()
        {
            if (!_waited) return _waited = true;
            if (!drone._idleState) drone.StartRoaming();
            return false;
        }

        public void Reset() => Restart();
    }

    protected override float BurstTime() => EngineRandom.Range(0.5f, 1f);

    protected override void OnDashEnded()
    {
    }

    [EnemyAction("StartingIdleState_DelayStart")]
    public void StartingIdleState_DelayStart(float delayStart, float timeChangeState) => StartIdle(delayStart, timeChangeState);

    protected override bool StaysIdle(float timeChangeState) => timeChangeState < 0f;

    protected override void StartIdleBurst()
    {
        if (joxShotCtrl is not null) joxShotCtrl.m_loop = true;
        base.StartIdleBurst();
    }

    protected override void EndIdleBurst()
    {
        if (joxShotCtrl is not null) joxShotCtrl.m_loop = false;
        base.EndIdleBurst();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (joxShotCtrl is not null) joxShotCtrl.m_loop = false;
    }
}
