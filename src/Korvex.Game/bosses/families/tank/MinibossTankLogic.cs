/*
 * Takes the tank from spawn through two phases to its death. Spawn switches the collider off and
 * plays the intro, whose callback IntroEnd leads to BeginPhase1, where the collider comes on and
 * movement and fire start as separate coroutines. The wired actions then stop phase 1 and start
 * phase 2. The movement writes the roll input here, and the spine companion reads it to choose its
 * clip. DieSequence halts everything before it starts the death routine.
 */
namespace Korvex.Game.Bosses.Families.Tank;

/// <summary>
/// The tank miniboss: rolls back and forth behind its spawn point firing its main and top gun; the
/// wiring's "Boss/ActionsEndPhase1" opens its head and "Boss/ActionPhase2" starts phase 2, where it
/// rolls around a middle point alternating two guns while a side gun points toward the soldier's side.
/// Its kit brain is paused: the routines drive it.
/// </summary>
public partial class MinibossTankLogic : BaseGroundBossLogic
{
    public enum Jox
    {
        JoxP1 = 0,
        JoxP1TopGun = 1,
        Jox1P2 = 2,
        Jox2P2 = 3,
        JoxSideGunP2 = 4,
    }

    public float _timeDelayAtStart = 2f;
    public float _delayJox = 0.5f;
    public float _distanceMoveP1 = 3f;
    public float _timeStopP1 = 1f;
    public float _posXMoveP2 = 1f;
    public float _distanceMoveP2Left = 4f;
    public float _distanceMoveP2Right = 4f;
    /// <summary>
    /// Speeds are shares of the walk's MovementSpeed. At 0.5, with a MovementSpeed of 6 and a frame
    /// of 0.02 s, RollStep gives 0.06 units.
    /// </summary>
    public float _speedMin = 0.3f;
    public float _speedMax = 0.7f;
    public float _timeShootGun1P2 = 4f;
    public float _timeShootGun2P2 = 4f;
    /// <summary>
    /// Overwritten whenever the phase 2 movement starts, from _posXMoveP2 and the tank's height.
    /// </summary>
    public Vector3 _pointMiddleP2;
    public JoxShotCtrl? _JoxP1, _JoxP1TopGun, _Jox1P2, _Jox2P2, _JoxSideGunP2;
    /// <summary>
    /// A roll counts as arrived when it is within this distance in x.
    /// </summary>
    public float _offsetMoveTarget = 0.01f;
    public GameObject[] _fxDecor = [];
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxChangePhase;
    public GameObject? _deadBody;
    public Transform? _headDoor;
    /// <summary>
    /// Taken from the tank's position at each spawn; the phase 1 loop returns to it.
    /// </summary>
    public Vector2 _originalPos;

    public string _sound_attack_machinegun1 = "Sound_Boss_Tank_Attack_machinegun_1";
    public string _sound_attack_machinegun2 = "Sound_Boss_Tank_Attack_machinegun_2";
    public string _sound_attack_missile = "Sound_Boss_Tank_Attack_Missle";
    public string _sound_die = "Sound_Boss_Tank_Die";
    public string _sound_transform = "Sound_Boss_Tank_Transform";

    protected MinibossTankSpine? _tankSpine;
    protected EnemyAim? _enemyAim;
    protected AIBrain? _brain;
    protected EnemyHorizontalMovement? _characterHorizontalMovement;
    private readonly LoopMovementRun _movementLoop;
    private float _horizontalInput;

    /// <summary>The roll's input this frame: + to the right, − to the left.</summary>
    public float HorizontalInput => _horizontalInput;

    /// <summary>
    /// Built in the constructor because the loop needs the tank itself, which a field initializer
    /// cannot pass.
    /// </summary>
    public MinibossTankLogic() => _movementLoop = new LoopMovementRun(this);

    protected override void Awake()
    {
        base.Awake();
        _tankSpine = GetComponent<MinibossTankSpine>();
        // The true makes the search include inactive children.
        _enemyAim = GetComponentInChildren<EnemyAim>(true);
        _brain = GetComponentInChildren<AIBrain>(true);
        _brain?.PauseBrain();
        _characterHorizontalMovement = GetComponent<EnemyHorizontalMovement>();
    }

    public override void Spawn()
    {
        base.Spawn();
        // The base spawn may already have ended in death; the intro must not start then.
        if (DiedAtSpawn) return;
        // Clears the input a former life may have left, so the tank does not roll during its
        // intro.
        SetRollInput(0f);
        if (_deadBody != null) _deadBody.SetActive(false);
        _originalPos = new Vector2(transform.position.X, transform.position.Y);
        // Stays off through the intro and any last-wave delay, until BeginPhase1.
        SetCollider(false);
        var spine = _tankSpine;
        // Without a spine companion the clip names fall back to empty strings, while IntroEnd is
        // still handed over as the callback.
        CallDelayActionAtStart(spine?.animCloseIdle ?? "", spine?.animOpen ?? "", "Idle", IntroEnd, 8, true, 0.8f);
    }

    private void SetCollider(bool on)
    {
        if (GetComponent<Collider2D>() is { } c) c.enabled = on;
    }

    private void IntroEnd()
    {
        foreach (var fx in _fxDecor) if (fx != null) fx.SetActive(true);
        var sequencer = KorvexChapManager.Instance;
        // The extra delay applies in the last wave; in other waves, or with no sequencer, phase 1
        // begins at once.
        if (sequencer != null && sequencer.IsLastWave()) this.Delay(_timeDelayAtStart, BeginPhase1);
        else BeginPhase1();
    }

    private void BeginPhase1()
    {
        SetCollider(true);
        StartActionPhase1();
    }

    public void StartActionPhase1()
    {
        _tankSpine?.PlayAim();
        _enemyAim?.StartAim(false);
        // The two routines do not wait for each other: the guns open up after _delayJox, even if
        // the opening roll is still under way.
        StartCoroutine(TankMovementP1());
        StartCoroutine(DelayShootJox(BossPhase.Phase1));
    }

    [EnemyAction("Boss/TankMovement")]
    public void TankMovement(BossPhase phase, Action? actionAfterDone)
    {
        // The callback is used by the phase 2 movement alone, and a phase other than these two
        // starts nothing.
        if (phase == BossPhase.Phase1) StartCoroutine(TankMovementP1());
        else if (phase == BossPhase.Phase2) StartCoroutine(TankMovementP2(actionAfterDone));
    }

    [EnemyAction("Boss/StopTankMovement")]
    public void StopTankMovement()
    {
        // Stops the shared loop object, which StartLoopMovement can begin again with new ends.
        StopCoroutine(_movementLoop);
    }

    [EnemyAction("Boss/ActionsEndPhase1")]
    public void ActionsEndPhase1()
    {
        StopTankMovement();
        StopAllGuns();
        var p = transform.position;
        BossDeath.Fx(_fxChangePhase, new Vector3(p.X, p.Y + 2.3f, 0f));
        StartCoroutine(SpawnHeadDoorP2());
        // The length check guards the index, so a shorter clip list skips the animation but not
        // the rest of the change.
        if (_tankSpine is { } spine && spine.animPhase2.Length > 2) spine.SetAnimationMovement(spine.animPhase2[2], false, null, 4, false);
        AudioManager.PlaySound(_sound_transform);
    }

    [EnemyAction("Boss/ActionPhase2")]
    public void ActionsPhase2()
    {
        StartCoroutine(TankMovementP2(null));
        StartCoroutine(DelayShootJox(BossPhase.Phase2));
    }

    [EnemyAction("Boss/StopAllGuns")]
    public void StopAllGuns()
    {
        // The phase 2 side gun is left out on purpose of the swap in DelayShootJox, which calls
        // this at each change of gun while the side gun goes on. DieSequence stops that one
        // separately.
        _JoxP1?.StopShotRoutine();
        _JoxP1TopGun?.StopShotRoutine();
        _Jox1P2?.StopShotRoutine();
        _Jox2P2?.StopShotRoutine();
    }

    public void TankShoot(Jox gun)
    {
        // The side gun needs a second routine that keeps its pattern turned toward the player; the
        // other guns just start.
        if (gun == Jox.JoxSideGunP2) StartCoroutine(LoopCheckPlayerSide());
        Gun(gun)?.StartShotRoutine(0f);
    }

    /// <summary>
    /// A gun that is not assigned, or a value outside the enum, gives null, and TankShoot then
    /// starts no shot.
    /// </summary>
    private JoxShotCtrl? Gun(Jox gun) => gun switch
    {
        Jox.JoxP1 => _JoxP1,
        Jox.JoxP1TopGun => _JoxP1TopGun,
        Jox.Jox1P2 => _Jox1P2,
        Jox.Jox2P2 => _Jox2P2,
        Jox.JoxSideGunP2 => _JoxSideGunP2,
        _ => null,
    };

    public void PlaySoundMachineGun() => AudioManager.PlaySound(_sound_attack_machinegun1);
    public void PlaySoundMachineGunP2() => AudioManager.PlaySound(_sound_attack_machinegun2);
    public void PlaySoundMissile() => AudioManager.PlaySound(_sound_attack_missile);
    public void PlaySoundLaunchRocket() => AudioManager.PlaySound(BossSounds.LaunchRocket);

    public override void DieSequence()
    {
        // Comes first, because the phase 2 swap would otherwise start a gun again after it was
        // stopped. WaitToDie is started last, or this call would end it too.
        StopAllCoroutines();
        SetRollInput(0f);
        StopAllGuns();
        _JoxSideGunP2?.StopShotRoutine();
        _enemyAim?.StopAim(true);
        FreezeCustom(true);
        StartCoroutine(WaitToDie());
    }

    /// <summary>The roll goes through the walk ability: its input is the roll's speed share, + to the right.</summary>
    private void SetRollInput(float input)
    {
        // Kept as well as passed on, so that the spine companion chooses its clip from the same
        // value the walk gets, even when there is no walk ability.
        _horizontalInput = input;
        _characterHorizontalMovement?.SetHorizontalMove(input);
    }

    /// <summary>How far this frame's walk at the given input carries the tank.</summary>
    private float RollStep(float input) => MathF.Abs(input) * (_characterHorizontalMovement?.MovementSpeed ?? 0f) * Time.deltaTime;
}
