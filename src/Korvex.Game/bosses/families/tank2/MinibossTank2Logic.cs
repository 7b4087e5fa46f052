/*
 * Holds the tower tank's settings and state and takes it from spawn through its mode changes to
 * its death. Spawn records three stations and starts the intro; IntroEnd leads to BeginLoop, which
 * makes the tank vulnerable and starts LoopAction. That loop calls back into the gun and mode
 * methods here. A mode change is split in two: the mode, the slide and the event come at once,
 * while the new flame decor and the end of invulnerability wait for the spine's callback.
 * DieSequence stops all of this before the shared death steps run.
 */
namespace Korvex.Game.Bosses.Families.Tank2;

/// <summary>
/// The tower tank: standing as a gun tower it fires a locking gun and a second gun, then its laser gun;
/// folded into a tank it rams the arena walls, drives back to one of three stations and stands up again.
/// It is invulnerable through its intro and through each fold or rise until the animation ends.
/// </summary>
public partial class MinibossTank2Logic : BaseGroundBossLogic
{
    public enum ActionMode
    {
        Tower = 0,
        Tank = 1,
    }

    public Transform? _bossAvatarSpine;
    public float _timeInTowerMode = 15f;
    public int _timesRampWall = 3;
    public float _timeDelayAtStart = 2f;
    public float _durationMoveRamp = 3f;
    public float _durationGoBackRamp = 5f;
    public float _distancePosLeft = 5f, _distancePosRight = 5f;
    public bool _gun1AlwaysLockon;
    /// <summary>
    /// Gun 1 fires either in a loop of its own or in aimed bursts, gun 2 fires through the tower
    /// stint, and gun 3 is the laser at its end.
    /// </summary>
    public JoxShotCtrl? _Jox1, _Jox2, _Jox3;
    public Transform? _explosion, _fxStartExplosion, _fxBigExplosion;
    public MinibossTank2Deadbody? _deadBody;
    public GameObject? _decorFlameTank, _decorFlameTower;
    public WiredEvent OnChangeToTower = new(), OnChangeToTank = new();
    /// <summary>
    /// Worked out at each spawn. At x 10 with both distances 5, the stations are 10, 5 and 15.
    /// </summary>
    public Vector2 _originalPos, _originalPosLeft, _originalPosRight;
    /// <summary>
    /// The avatar's local x as a tower; as a tank it slides to 0.
    /// </summary>
    public float _localPosXTower = -0.95f;
    public float _timeExplode = 1.5f;
    public string _sound_attack = "Sound_Boss_MiniTank_Attack";
    public string _sound_dash = "Sound_Boss_MiniTank_Attack_Dash";
    public string _sound_attack_firework = "Sound_Boss_MiniTank_Attack_Firework";
    public string _sound_attack_powersphere = "Sound_Boss_MiniTank_Attack_PowerSphere";
    public string _sound_die = "Sound_Boss_MiniTank_Die";
    public string _sound_transform_fast = "Sound_Boss_MiniTank_Transform_fast";
    public string _sound_transform_slow = "Sound_Boss_MiniTank_Transform_slow";
    /// <summary>
    /// False means that the first ram of the stint is still to come: RampToWall sets it and
    /// LoopAction clears it again.
    /// </summary>
    public bool _isFirstTime;
    /// <summary>
    /// The direction of the latest ram, which also decides the side of the return drive.
    /// </summary>
    public bool _moveLeft = true;

    protected MinibossTank2Spine? _tankSpine;
    protected EnemyAim? _enemyAim;
    protected EnemyHorizontalMovement? _characterHorizontalMovement;
    protected Transform? _playerTrans;
    /// <summary>
    /// Kept apart so that the bursts can be stopped while the main loop runs on. Null once stopped.
    /// </summary>
    private Coroutine? _loopAction, _loopShootJox1;
    private Tween? _avatarTween;

    /// <summary>
    /// Changes when a fold or rise begins, not when it ends, so a death halfway leaves the wreck of
    /// the new mode.
    /// </summary>
    public ActionMode CurrentMode { get; private set; } = ActionMode.Tower;

    // its death's point and wreck, made with the tank: the shared death runs on the boss's kept steps
    private readonly Func<Vector3> _deathPoint;
    private readonly Action _leaveWreck;

    public MinibossTank2Logic()
    {
        // The position is read when the function is called, so the point is where the tank stands
        // then.
        _deathPoint = () => transform.position + new Vector3(0f, 0.5f, 0f);
        _leaveWreck = LeaveWreck;
    }

    protected override void Awake()
    {
        base.Awake();
        _tankSpine = GetComponent<MinibossTank2Spine>();
        _enemyAim = GetComponentInChildren<EnemyAim>(true);
        _characterHorizontalMovement = GetComponent<EnemyHorizontalMovement>();
        GetComponentInChildren<AIBrain>(true)?.PauseBrain();
        OnChangeToTower.Prepare();
        OnChangeToTank.Prepare();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _playerTrans = PlayerLocator.CurrentPlayerCore;
        if (_deadBody != null) _deadBody.gameObject.SetActive(false);
        // Lifted in BeginLoop, after the intro and any last-wave delay.
        SetInvulnerable(true);
        var p = transform.position;
        _originalPos = new Vector2(p.X, p.Y);
        _originalPosLeft = new Vector2(p.X - _distancePosLeft, p.Y);
        _originalPosRight = new Vector2(p.X + _distancePosRight, p.Y);
        // Mode and ram state are set back here, so that nothing from a former life steers the
        // first stint.
        CurrentMode = ActionMode.Tower;
        _isFirstTime = false;
        _moveLeft = true;
        var idle = _tankSpine?.animGetUpIdle ?? "";
        CallDelayActionAtStart(idle, idle, idle, IntroEnd, 0, false, 0.8f);
    }

    private void IntroEnd()
    {
        var sequencer = KorvexChapManager.Instance;
        if (sequencer != null && sequencer.IsLastWave()) StartCoroutine(SmallDelayAtStart(_timeDelayAtStart, BeginLoop));
        else BeginLoop();
    }

    private void BeginLoop()
    {
        SetInvulnerable(false);
        // The tank already stands as a tower, so listeners are told directly, without the rise
        // that SwitchTankhMode would play.
        OnChangeToTower.Invoke();
        _loopAction = StartCoroutine(LoopAction());
    }

    public void StopLoopAction()
    {
        // Ends the main loop alone; the bursts of gun 1 are a separate coroutine, stopped by
        // StopShootJoxTankMode.
        if (_loopAction != null) StopCoroutine(_loopAction);
        _loopAction = null;
    }

    private void SetInvulnerable(bool on)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = on;
    }

    public void SwitchTankhMode(ActionMode mode)
    {
        // Set before either change starts and taken back in the callback of its animation.
        SetInvulnerable(true);
        if (mode == ActionMode.Tank)
        {
            CurrentMode = ActionMode.Tank;
            // The old mode's flames go out at once, while those of the new mode wait for the end
            // of the animation.
            if (_decorFlameTower != null) _decorFlameTower.SetActive(false);
            SlideAvatar(0f, 0.3f);
            AudioManager.PlaySound(_sound_transform_fast);
            _tankSpine?.PlayAnimSwitchToTank(() =>
            {
                if (_decorFlameTank != null) _decorFlameTank.SetActive(true);
                SetInvulnerable(false);
            });
            OnChangeToTank.Invoke();
        }
        else if (mode == ActionMode.Tower)
        {
            CurrentMode = ActionMode.Tower;
            if (_decorFlameTank != null) _decorFlameTank.SetActive(false);
            SlideAvatar(_localPosXTower, 1f);
            AudioManager.PlaySound(_sound_transform_slow);
            _tankSpine?.PlayAnimSwitchToTower(() =>
            {
                if (_decorFlameTower != null) _decorFlameTower.SetActive(true);
                SetInvulnerable(false);
            });
            OnChangeToTower.Invoke();
        }
    }

    private void SlideAvatar(float x, float duration)
    {
        if (_bossAvatarSpine == null) return;
        // A slide still running would pull the same x toward its own end, so it is killed before
        // the new one starts.
        _avatarTween?.Kill();
        // The target is set so that DieSequence can kill the slide through the avatar.
        _avatarTween = _bossAvatarSpine.LocalMoveXTo(x, duration).WithEase(Ease.InOutSine).WithTarget(_bossAvatarSpine);
    }

    public void StartShootJox1()
    {
        if (_Jox1 == null) return;
        // Locked on, the gun loops by itself and needs no aiming routine. Otherwise looping is off
        // and LoopShootJox1 repeats the bursts.
        if (_gun1AlwaysLockon)
        {
            _Jox1.m_loop = true;
            _Jox1.StartShotRoutine(0f);
            return;
        }
        _Jox1.m_loop = false;
        // Prevents two burst loops from running together when this is called twice.
        if (_loopShootJox1 != null) StopCoroutine(_loopShootJox1);
        _loopShootJox1 = StartCoroutine(LoopShootJox1());
    }

    public void StopShootJoxTankMode()
    {
        // Stopped before the guns, or the routine could start gun 1 again after its stop.
        if (_loopShootJox1 != null) StopCoroutine(_loopShootJox1);
        _loopShootJox1 = null;
        _enemyAim?.StopAim(true);
        // Clears the aim pose from its track, so that it does not lie over the tank clips.
        _tankSpine?.AddEmptyAnimation(EnemyBaseSpine.TrackAim, 0f, 0f);
        if (_Jox1 != null) _Jox1.m_loop = false;
        _Jox1?.StopShotRoutine();
        _Jox2?.StopShotRoutine();
        _Jox3?.StopShotRoutine();
    }

    public void ShootLeftRightLaserGun()
    {
        _tankSpine?.PlayAnimLaserGun();
        _Jox3?.StartShotRoutine(0f);
    }

    public void StopTankMovement() => _characterHorizontalMovement?.SetHorizontalMove(0f);

    public void PlaySoundFirework() => AudioManager.PlaySound(_sound_attack_firework);
    public void PlaySoundPowersphere() => AudioManager.PlaySound(_sound_attack_powersphere);
    public void PlaySoundAttack() => AudioManager.PlaySound(_sound_attack);

    public override void DieSequence()
    {
        // Ends the main loop and the bursts first, so neither can fire or drive again. The death
        // is started at the end, or this call would stop it as well.
        StopAllCoroutines();
        // The coroutines are already stopped, so the next call finds no burst loop and just clears
        // the aim and the guns.
        _loopAction = _loopShootJox1 = null;
        StopShootJoxTankMode();
        StopTankMovement();
        // The avatar's slide is a tween with its own handle, so it is killed here by its target.
        if (_bossAvatarSpine != null) TweenRunner.Kill(_bossAvatarSpine);
        FreezeCustom(true);
        BossDeath.Fx(_explosion, EnemyCore().position);
        // its own sound at the start, none at the end, its wreck before Die
        var steps = DeathSteps.Plain(_fxStartExplosion, _fxBigExplosion, null, atCore: false, null, _timeExplode, _leaveWreck);
        (steps.Point, steps.Sound, steps.FinalSound) = (_deathPoint, _sound_die, null);
        RunCoroutine(MinibossDeath.Run(this, steps));
    }
}
