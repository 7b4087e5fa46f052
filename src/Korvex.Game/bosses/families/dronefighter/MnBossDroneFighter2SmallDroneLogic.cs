/*
 * Runs one small drone from its release to its death. Spawn pauses the brain, makes the drone
 * invulnerable and starts the growth; when that ends, Grown lifts both and starts FlyLoop, which
 * repeats drift, aim and dash until its coroutine is stopped. The live count is shared with the
 * boss: BossDroneFighter adds one for each drone it releases, and CountOut here takes it off at
 * death.
 */
namespace Korvex.Game.Bosses.Families.DroneFighter;

/// <summary>
/// The red drone's kamikaze drone: it grows out of the boss, drifts after the soldier slowly, stops, turns
/// toward him and dashes a unit past him, again and again. It counts itself out of the boss's live drones
/// when it dies.
/// </summary>
public class MnBossDroneFighter2SmallDroneLogic : BaseEnemyLogic
{
    public CharacterFly? characterFly;
    public AIBrain? brain;
    public KillerDroneSpine? baseSpine;
    public float slowFlySpdMin = 1f, slowFlySpdMax = 1.5f;
    public float timeSlowMin = 3f, timeSlowMax = 3f;
    public float timeToTargetMin = 1f, timeToTargetMax = 1.5f;
    public float _timeDelayAtStart = 2f;
    public float passDistance = 1f;
    public Transform? aimBone;
    public Transform? _spineAvatar;
    public EnemyAim? enemyAim;
    public Transform? playerCore;
    public Transform? _fxExplosion;

    private Coroutine? _IEMove;
    /// <summary>
    /// Drawn once per spawn, so each drift of one life lasts equally long: 3 seconds with the
    /// defaults.
    /// </summary>
    private float _timeSlow;
    private readonly GameTimeWait _wait = new();
    /// <summary>
    /// Set at spawn and cleared by the first CountOut, so one life lowers the shared count at most
    /// once.
    /// </summary>
    private bool _counted;

    /// <summary>True once it has grown and may be hit.</summary>
    public bool Appeared { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        characterFly ??= GetComponent<CharacterFly>();
        baseSpine ??= GetComponent<KillerDroneSpine>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        brain ??= GetComponentInChildren<AIBrainController>()?.Brains.FirstOrDefault();
        _counted = true;
        Appeared = false;
        SetInvulnerable(true);
        _timeSlow = EngineRandom.Range(timeSlowMin, timeSlowMax);
        brain?.PauseBrain();
        var p = transform.position;
        // When the boss releases the drone, it kills this flight and sends the drone to a slot
        // instead. Grown hangs on the avatar's scale tween, not on this one, so replacing the
        // flight does not cancel it.
        transform.MoveTo(new Vector3(p.X + EngineRandom.Range(-3f, 3f), p.Y + EngineRandom.Range(0.5f, 1f), p.Z), _timeDelayAtStart).WithEase(Ease.OutSine);
        if (_spineAvatar != null)
        {
            _spineAvatar.localScale = Vector3.One;
            _spineAvatar.ScaleTo(new Vector3(1.75f, 1.75f, 1f), _timeDelayAtStart).WithEase(Ease.OutSine).WhenComplete(Grown);
        }
        else Grown();
        playerCore = PlayerLocator.CurrentPlayerCore;
        if (brain is not null && playerCore is not null) brain.Target = playerCore;
    }

    private void Grown()
    {
        // Guards against growth completing on a drone that is already disabled or dying, which
        // would restart its brain and make it hittable.
        if (!gameObject.activeInHierarchy || isDying) return;
        brain?.ResumeBrain();
        SetInvulnerable(false);
        Appeared = true;
        if (_IEMove != null) StopCoroutine(_IEMove);
        _IEMove = StartCoroutine(FlyLoop());
    }

    private IEnumerator FlyLoop()
    {
        yield return _wait.For(EngineRandom.Range(0.5f, 1.5f));
        enemyAim?.StartAim(true);
        while (true)
        {
            // Keeps the last known core when the locator has none, so the loop still has a point
            // to aim at.
            playerCore = PlayerLocator.CurrentPlayerCore ?? playerCore;
            if (brain is not null && playerCore is not null) brain.Target = playerCore;
            if (characterFly is not null) characterFly.FlySpeed = EngineRandom.Range(slowFlySpdMin, slowFlySpdMax);
            // the slow drift: steered toward the soldier each frame for T seconds
            var end = Time.time + _timeSlow;
            while (Time.time < end)
            {
                Steer(playerCore);
                yield return null;
            }
            // Clears the steering input before the dash, which moves the transform directly.
            Steer(null);
            if (characterFly is not null) characterFly.FlySpeed = 0f;
            baseSpine?.SetAnimationMovement(baseSpine.animEnemyAttackOpen, false, null, 5);
            baseSpine?.AddAnimationMovement(baseSpine.animEnemyAttack, true, 0f, null, 5);
            yield return _wait.For(EngineRandom.Range(0.2f, 0.7f));
            // Both points are fixed before the 0.3 second wait, so the dash goes where the soldier
            // was and he can sidestep it.
            var core = EnemyCore().position;
            var target = playerCore != null ? playerCore.position : core;
            if (target.X < core.X) baseSpine?.SetAnimationTrack4(baseSpine.animEnemyTurnLeft);
            else if (target.X > core.X) baseSpine?.SetAnimationTrack4(baseSpine.animEnemyTurnRight);
            yield return _wait.For(0.3f);
            // DashPoint says where the core should end; adding the root's offset from the core
            // turns that into a goal for the transform being moved.
            yield return MoveObject.CoroutineMoveToPoint(transform, DashPoint(core, target, passDistance) + (transform.position - core),
                EngineRandom.Range(timeToTargetMin, timeToTargetMax), enemyController, Ease.InOutSine, null, null, 0, 0, false);
            baseSpine?.SetAnimationMovement(baseSpine.animEnemyAttackClose, false, null, 5);
            baseSpine?.AddEmptyAnimation(5, 0f, 0f);
            yield return _wait.For(0.5f);
        }
    }

    private void Steer(Transform? target)
    {
        if (characterFly is null) return;
        // A null target, or one within about 0.001 units, gives zero input, so the drone halts and
        // a zero vector is never normalized.
        var d = target != null ? target.position - EnemyCore().position : Vector3.Zero;
        var n = d.LengthSquared() > 1e-6f ? Vector3.Normalize(d) : Vector3.Zero;
        characterFly.SetHorizontalMove(n.X);
        characterFly.SetVerticalMove(n.Y);
    }

    /// <summary>Where a dash from the core ends: along the line to the soldier, pass units beyond him.</summary>
    public static Vector3 DashPoint(Vector3 core, Vector3 player, float pass)
    {
        // With the core at (0, 0), the soldier at (3, 4) and a pass of 1, the length is 5 and the
        // dash ends 6 units out, at (3.6, 4.8). Below the minimum length there is no direction to
        // follow, so the core's own position is returned.
        var d = player - core;
        var length = d.Length();
        if (length < 1e-4f) return core;
        return core + d / length * (length + pass);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllCoroutines();
        _IEMove = null;
        if (_spineAvatar != null) _spineAvatar.localScale = Vector3.One;
    }

    /// <summary>
    /// Tweens and coroutines stop before Die, so neither a pending Grown nor a running dash can act
    /// on the dying drone.
    /// </summary>
    public override void DieSequence()
    {
        FreezeCustom(true);
        TweenRunner.Kill(transform);
        if (_spineAvatar != null) TweenRunner.Kill(_spineAvatar);
        StopAllCoroutines();
        _IEMove = null;
        enemyAim?.StopAim(true);
        baseSpine?.ClearAnimTracks(0f);
        BossDeath.Fx(_fxExplosion, transform.position);
        CountOut();
        Die();
    }

    private void CountOut()
    {
        if (!_counted) return;
        _counted = false;
        // The boss zeroes the count when it spawns, so a drone left from before could otherwise
        // push it below zero.
        if (BossDroneFighter.CountDrone > 0) BossDroneFighter.CountDrone--;
    }

    private void SetInvulnerable(bool on)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = on;
    }
}
