namespace Korvex.Game.Enemies.Traps;

/// <summary>A fire enemy: once it stands on the ground, each of its flame rays lays a carpet of flames.</summary>
public class EnemyFire : BaseEnemyLogic
{
    public FlameRaycast[] _flameRaycast = [];
    private bool _flamesFound;
    // its wait for the ground, kept: a boss raises the fire enemy and lights it again mid-fight
    private readonly WaitToActiveFlameRun _waitToActiveFlame;
    private bool _keptRun;

    public EnemyFire() => _waitToActiveFlame = new WaitToActiveFlameRun(this);

    // a pool's copy sleeps until its first spawn: its flame rays are found, and its run's scheduler side
    // made, when the pool makes it
    public override void ReservePoolCopies()
    {
        base.ReservePoolCopies();
        FindFlames();
        if (_keptRun) return;
        _keptRun = true;
        Runtime.Routines.Reserve(1);
    }

    private void GiveBackRun()
    {
        if (_keptRun) Runtime.Routines.Release(1);
        _keptRun = false;
    }

    public override void GiveBackPoolCopies()
    {
        GiveBackRun();
        base.GiveBackPoolCopies();
    }

    protected override void OnDestroy()
    {
        GiveBackRun();
        base.OnDestroy();
    }

    protected override void Awake()
    {
        base.Awake();
        FindFlames();
    }

    private void FindFlames()
    {
        if (_flamesFound) return;
        _flamesFound = true;
        _flameRaycast = GetComponentsInChildren<FlameRaycast>(true);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        ActiveFlame();
    }

    [EnemyAction("Boss/ActiveFlame")]
    public void ActiveFlame() => Rerun(_waitToActiveFlame);

    // a pooled fire enemy comes back with the ground contact of its last life: its controller probes once
    // from where it stands now; the flames wait for the ground
    private sealed class WaitToActiveFlameRun(EnemyFire fire) : KeptRoutine
    {
        protected override bool Step()
        {
            var controller = fire.enemyController;
            if (step == 0 && controller is not null)
            {
                controller.SetRaysParameters();
                controller.State.IsCollidingBelow = false;
                return Next(1);
            }
            if (controller is not null && !controller.State.IsCollidingBelow) return Next(1);
            foreach (var flame in fire._flameRaycast) flame.ActiveFlame();
            return false;
        }
    }
}
