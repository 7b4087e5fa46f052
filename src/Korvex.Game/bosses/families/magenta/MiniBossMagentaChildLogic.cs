/*
 * Runs a drone through two independent routines: a flight to the post given to `StartMove`, and a
 * timed shot started by `Shoot`. The carrier calls both, and a shot does not wait for the flight
 * to end. `Show` sets the warning and laser objects together, and both ways of dying use it to
 * switch them off.
 */
namespace Korvex.Game.Bosses.Families.Magenta;

/// <summary>A laser drone of the carrier: flies to its post, then on each order warns, fires its laser and closes.</summary>
public class MiniBossMagentaChildLogic : BaseEnemyLogic
{
    public GameObject? _soundLaser;
    public float _speedFly = 4f;
    public CharacterFly? _characterFly;
    public GameObject? _warning, _laser;
    public Transform? _explode;
    public MiniBossMagentaChildSpine? _spine;
    public float _timeWarning = 0.5f, _timeShoot = 0.3f, _timeClose = 0.3f;

    private Coroutine? _coroutineMove;
    /// <summary>
    /// One wait object serves all the steps of a shot, since only one of them is waiting at a time.
    /// </summary>
    private readonly GameTimeWait _shotWait = new();
    // fired on every order of the carrier: made once
    private readonly ShootRun _shoot;

    public MiniBossMagentaChildLogic() => _shoot = new ShootRun(this);

    public bool WarningShown => _warning != null && _warning.activeSelf;
    public bool LaserShown => _laser != null && _laser.activeSelf;

    protected override void Awake()
    {
        base.Awake();
        _characterFly ??= GetComponent<CharacterFly>();
        _spine ??= GetComponent<MiniBossMagentaChildSpine>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _spine?.PlayIdleGun();
        Show(false, false);
    }

    public void StartMove(float x, float y)
    {
        // An earlier flight must stop first, or two routines would move the same transform.
        if (_coroutineMove != null) StopCoroutine(_coroutineMove);
        _coroutineMove = null;
        var to = new Vector3(x, y, 0f);
        var p = transform.position;
        // Dividing distance by speed keeps the pace constant: from (0, 0) to (6, 8) at speed 4 the
        // flight lasts 10 / 4 = 2.5 s. Height in Z is left out.
        var duration = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(x, y)) / _speedFly;
        // already at its post: nothing to fly
        if (_characterFly is null || duration <= 0f) return;
        _coroutineMove = StartCoroutine(MoveObject.CoroutineFlyToPoint(transform, to, duration, enemyController, _characterFly,
            GetComponent<Character>(), Ease.Linear, null, null, 0, 0, false));
    }

    public void Shoot() => Rerun(_shoot);

    // warns, fires its laser, closes
    private sealed class ShootRun(MiniBossMagentaChildLogic drone) : KeptRoutine
    {
        /// <summary>
        /// Each call runs one case, and `Next` names the following case and the wait before it.
        /// With the default times the warning shows from 0 to 0.5 s, the laser from 0.5 to 0.8 s,
        /// and the run ends at 1.1 s.
        /// </summary>
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    drone._spine?.PlayIdleGun();
                    drone.Show(true, false);
                    return Next(1, drone._shotWait.For(drone._timeWarning));
                case 1:
                    drone._spine?.PlayShootGun();
                    drone.Show(false, true);
                    if (drone._soundLaser != null) AudioManager.PlaySound(drone._soundLaser.name);
                    return Next(2, drone._shotWait.For(drone._timeShoot));
                case 2:
                    drone._spine?.PlayIdleGun();
                    drone.Show(false, false);
                    return Next(3, drone._shotWait.For(drone._timeClose));
                default:
                    return false;
            }
        }
    }

    private void Show(bool warning, bool laser)
    {
        if (_warning != null) _warning.SetActive(warning);
        if (_laser != null) _laser.SetActive(laser);
    }

    public override void DieSequence()
    {
        // The routines stop before the objects are hidden, so a shot in progress cannot light the
        // laser again.
        StopAllCoroutines();
        _coroutineMove = null;
        Show(false, false);
        BossDeath.Burst(this, _explode);
    }

    public override void Die()
    {
        // The carrier's death calls `Die` directly, without `DieSequence`, so the beams are
        // switched off here too.
        Show(false, false);
        base.Die();
    }
}
