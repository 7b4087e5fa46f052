/*
 * Supplies the moves and attacks that the boss's brains start and stop, each as a kept routine run
 * again through Rerun, with kept tweens for movement and hinge turns. Awake builds the tweens, and
 * Spawn then picks the first brain, makes the boss invulnerable and places the emitters. The phase
 * 1 move leads the others: it starts the following and the laser as separate routines, then sweeps
 * sideways, so stopping it alone does not stop them. The phase-closing methods and DieSequence
 * stop the attacks and put away what a cut-off routine would have hidden itself.
 */
namespace Korvex.Game.Bosses.Families.Valor;

/// <summary>
/// Valor: a hovering boss in three phases. Phase 1 shadows the soldier and sweeps the field under twin
/// beams while a row of emitters above the field rains bullets and mine-dropping bombs behind a warning;
/// phase 2 sweeps two hinged beams that blink; phase 3 fires rockets in from both sides. The wiring closes
/// phases 1 and 2 at health thresholds; the brains start the attacks. Every phase change leaves the boss
/// invulnerable until its brain lifts that.
/// </summary>
public class BossValorLogic : BaseGroundBossLogic
{
    public JoxShotCtrl? _joxP1;
    public List<JoxLinearShot> _listLinearShotTopP1 = new();
    public JoxShotCtrl? _joxP3;
    public List<JoxLinearShot> _listLinearShotTopP3 = new();
    public BulletFallSpawnMineBossValor? _bulletSpawnMine;
    public GameObject[] _joxWarnings = [];
    public Vector3 _midScreenPos = new(2.5f, 2f, 0f);
    public float _timeMoveBackMidScreen = 2.5f;
    /// <summary>
    /// Zero or less skips the wait, and the laser starts in the same step as the following.
    /// </summary>
    public float _timeFollowPlayerBeforeLaser;
    public float _moveLerpSpeed = 5f;
    public float _timeMoveOneSide = 3f;
    public float _timeMovemaxX = 5f;
    /// <summary>
    /// Local hinge angles at the far end of the sweep. With the resting angles of -90 and 90 the
    /// two beams mirror each other, 95 degrees of turn each.
    /// </summary>
    public float _angleSweepP2L = 5f, _angleSweepP2R = -5f;
    public float _timeSweep1WayP2 = 6f;
    public float _angleLeftRocketsP3 = 235f, _angleRightRocketsP3 = 125f;
    public float _timeWarningJox = 1.5f;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxFlashScreen;
    public Transform? _midExplosion;
    public GameObject? _laserWarningP1L, _laserWarningP1R, _laserP1L, _laserP1R;
    public Transform? _laserRotateP2L, _laserRotateP2R;
    public GameObject? _laserWarningP2L, _laserWarningP2R, _laserP2L, _laserP2R;
    public float _originalAngleP2L = -90f, _originalAngleP2R = 90f;
    public string sound_laserCharge = "Sound_Boss_Valor_Charge";
    public string sound_laser = "Sound_Boss_Valor_Attack_Laser_decompressed";
    public string sound_jox = "Sound_Boss_Valor_Attack_Firework";

    // Where the arena puts the sweep ends, the shadowing height and the emitter rows (world units).
    public float _sweepLeftX = -6.3f, _sweepRightX = 11.5f;
    public float _followHeightMin = 0.8f, _followHeightMax = 1.2f;
    public float _topEmittersLeft = -8f, _topEmittersHeight = 9f;
    /// <summary>
    /// A whole number, so the spacing worked out from it is whole too.
    /// </summary>
    public int _topEmittersSpan = 24;
    public float _topEmittersJitter = 0.5f;
    public float _sideRocketsLeftX = -9f, _sideRocketsRightX = 14f, _sideRocketsBottom = 4f, _sideRocketsSpan = 12f;

    // the brain's moves, made once and run again and again, and the moves they replay
    private readonly KeptRoutine _followPlayerXPos;
    private readonly ShootLaserRun _shootLaser;
    private readonly MoveShootLaserRun _moveShootLaser;
    private readonly SweepLaserRun _sweepLaserOnOffP2;
    private readonly WarningRun _warningJoxDown;
    private readonly BlinkRun _blink;
    private Tweener<Vector3>? _moveBack;
    private Tweener<float>? _moveX, _hingeL, _hingeR;
    /// <summary>
    /// Holds only the move back to the middle. The sideways sweeps are not stored here;
    /// StopMoveShootLaserP1 ends them through the transform.
    /// </summary>
    private Tween? _tweenMovement;
    private bool _isLeftFirst;
    /// <summary>
    /// Taken at spawn; the code that aims falls back to the current player when this is null.
    /// </summary>
    private Transform? _playerTarget;
    private readonly GameTimeWait _waitTimeOn = new(), _waitTimeOff = new();
    public float _timeOn = 0.833f, _timeOff = 0.833f;

    public bool IsLeftFirst => _isLeftFirst;

    public BossValorLogic()
    {
        _followPlayerXPos = new EveryFrame(FollowPlayerXPosStep);
        _shootLaser = new ShootLaserRun(this);
        _moveShootLaser = new MoveShootLaserRun(this);
        _sweepLaserOnOffP2 = new SweepLaserRun(this);
        _warningJoxDown = new WarningRun(this);
        _blink = new BlinkRun(this);
    }

    protected override void Awake()
    {
        base.Awake();
        // Built with placeholder targets and replayed with real ones later, so the moves need
        // Awake to have run. A missing hinge simply leaves its tween null.
        _moveBack = transform.MoveTo(Vector3.Zero, 0f).Kept();
        _moveX = transform.MoveXTo(0f, 0f).Kept();
        if (_laserRotateP2L != null) _hingeL = _laserRotateP2L.LocalRotateTo(0f, 0f).Kept();
        if (_laserRotateP2R != null) _hingeR = _laserRotateP2R.LocalRotateTo(0f, 0f).Kept();
    }

    public override void Spawn()
    {
        base.Spawn();
        // A boss that died while spawning gets no brain and no emitter setup.
        if (DiedAtSpawn) return;
        ChangeAIBrain(0, 0f);
        EnableHealth(false);
        _playerTarget = PlayerLocator.CurrentPlayerCore;
        SetUpJoxTopP1();
        SetUpJoxTopP3();
    }

    /// <summary>Mines from the bombs come from this turn; no turn leaves the one there was.</summary>
    [EnemyAction("Boss/AddFreeTurn")]
    public void AddFreeTurn(TurnFree turnFree)
    {
        if (turnFree != null && _bulletSpawnMine != null) _bulletSpawnMine.childTurn = turnFree;
    }

    public void EnableHealth(bool enable)
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = !enable;
    }

    public void SetUpJoxTopP1()
    {
        if (_joxP1 == null) return;
        // Moved beside the boss in the hierarchy with its world position kept, so the emitters
        // stay put while the boss moves.
        _joxP1.transform.SetParent(transform.parent, true);
        var n = _listLinearShotTopP1.Count;
        if (n == 0) return;
        // Integer division: 5 emitters over 24 units stand 4 apart, at -8, -4, 0, 4 and 8 before
        // the jitter.
        var s = _topEmittersSpan / n;
        for (var i = 0; i < n; i++)
        {
            var jitter = EngineRandom.Range(-_topEmittersJitter, _topEmittersJitter);
            _listLinearShotTopP1[i].transform.position = new Vector3(s * i + _topEmittersLeft + jitter, _topEmittersHeight, 0f);
        }
    }

    public void SetUpJoxTopP3()
    {
        if (_joxP3 == null) return;
        _joxP3.transform.SetParent(transform.parent, true);
        var n = _listLinearShotTopP3.Count;
        if (n == 0) return;
        // The first half stands on the left and the rest on the right; with an odd count the right
        // side gets the extra one.
        var h = n / 2;
        // Divided by the full count, not by one side's: 6 emitters over 12 units give a step of 2,
        // so each side has rows at heights 4, 6 and 8.
        var step = _sideRocketsSpan / n;
        for (var i = 0; i < n; i++)
        {
            var emitter = _listLinearShotTopP3[i];
            var left = i < h;
            var row = left ? i : i - h;
            emitter.transform.position = new Vector3(left ? _sideRocketsLeftX : _sideRocketsRightX, step * row + _sideRocketsBottom, 0f);
            emitter.m_angle = left ? _angleLeftRocketsP3 : _angleRightRocketsP3;
        }
    }

    public void ShootJoxTopP1()
    {
        // Placed anew for each volley, which draws fresh jitter so the gaps between the columns
        // shift.
        SetUpJoxTopP1();
        Rerun(_warningJoxDown);
        // Started together with the warning, not after it; nothing here makes the shots wait for
        // the signs to go.
        _joxP1?.StartShotRoutine(0f);
    }

    public void ShootJoxTopP3() => _joxP3?.StartShotRoutine(0f);

    public void PlayAudioJoxAngleAttack() => AudioManager.PlaySound(sound_jox);

    public void PlayAudioJoxRocketUpAttack() => AudioManager.PlaySound(BossSounds.LaunchRocket);

    public void StartFollowPlayerXPos() => Rerun(_followPlayerXPos);

    public void StopFollowPlayerXPos() => StopCoroutine(_followPlayerXPos);

    public void MoveBackToOriginalPos()
    {
        // An earlier move back is ended first so that two tweens do not pull at the same position.
        _tweenMovement?.Kill();
        _tweenMovement = _moveBack!.WithEase(Ease.OutBack).ReplayTo(_midScreenPos, _timeMoveBackMidScreen);
    }

    public void StartMoveShootLaserP1() => Rerun(_moveShootLaser);

    public void StopMoveShootLaserP1()
    {
        StopCoroutine(_moveShootLaser);
        // Ends whatever tween moves the boss, the move back to the middle included. The following
        // and the laser have their own stop methods.
        TweenRunner.Kill(transform);
    }

    public void StartShootLaserP1(float timeActiveLaser)
    {
        // Set before the rerun, since the routine reads it only when the beams light up.
        _shootLaser.timeActive = timeActiveLaser;
        Rerun(_shootLaser);
    }

    public void CloseLaserP1()
    {
        // Also called from that routine's own last step, so this must stay harmless when the laser
        // is already ending.
        StopCoroutine(_shootLaser);
        SetActive(_laserWarningP1L, false);
        SetActive(_laserWarningP1R, false);
        SetActive(_laserP1L, false);
        SetActive(_laserP1R, false);
        AudioManager.StopGroup(sound_laser);
    }

    public void StartSweepLaserOnOff() => Rerun(_sweepLaserOnOffP2);

    public void StopSweepLaserOnOff()
    {
        StopCoroutine(_sweepLaserOnOffP2);
        SetActive(_laserWarningP2L, false);
        SetActive(_laserWarningP2R, false);
        SetActive(_laserP2L, false);
        SetActive(_laserP2R, false);
        // The turn is killed before the angle is set, or it would overwrite the resting angle on
        // its next update.
        if (_laserRotateP2L != null) { TweenRunner.Kill(_laserRotateP2L); _laserRotateP2L.localEulerZ = _originalAngleP2L; }
        if (_laserRotateP2R != null) { TweenRunner.Kill(_laserRotateP2R); _laserRotateP2R.localEulerZ = _originalAngleP2R; }
        AudioManager.StopGroup(sound_laser);
    }

    [EnemyAction("ClosePhase1")]
    public void ClosePhase1()
    {
        ChangePhaseEffects();
        CloseLaserP1();
        StopMoveShootLaserP1();
        StopFollowPlayerXPos();
        // Catches the warning routine as well, which then cannot hide its signs; that is why they
        // are hidden by hand afterwards.
        StopAllCoroutines();
        HideWarnings();
    }

    [EnemyAction("ClosePhase2")]
    public void ClosePhase2()
    {
        ChangePhaseEffects();
        StopSweepLaserOnOff();
        // The warning routine is stopped by itself here, as this phase change leaves other
        // coroutines running.
        StopWarning();
    }

    private void ChangePhaseEffects()
    {
        // Both phase changes pass through here, so the boss cannot be hurt until
        // EnableHealth(true) is called.
        EnableHealth(false);
        BossDeath.Fx(_midExplosion, EnemyCore().position);
        // Without a game manager or a camera controller the shake is left out and the phase still
        // closes.
        var camera = ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : null;
        camera?.Shake(new Vector3(0.4f, 0.7f, 0.4f / 0.7f));
    }

    private void StopWarning()
    {
        StopCoroutine(_warningJoxDown);
        HideWarnings();
    }

    private void HideWarnings()
    {
        foreach (var w in _joxWarnings) SetActive(w, false);
    }

    public override void DieSequence()
    {
        // Must come before the death sequence is started, since that is a coroutine on this same
        // object and would be stopped with the rest.
        StopAllCoroutines();
        _joxP1?.StopShotRoutine();
        _joxP3?.StopShotRoutine();
        FreezeCustom(true);
        HideWarnings();
        AudioManager.StopGroup(sound_laser);
        StartCoroutine(BossDeath.Template(this, _fxStartExplosion, _fxBigExplosion, _fxFlashScreen));
    }

    private bool FollowPlayerXPosStep()
    {
        var target = _playerTarget != null ? _playerTarget : PlayerLocator.CurrentPlayerCore;
        if (target != null)
        {
            // The height is drawn again every frame, which makes the boss waver between the two
            // bounds rather than settle.
            var goal = new Vector3(target.position.X, EngineRandom.Range(_followHeightMin, _followHeightMax), 0f);
            // Covers a share of the remaining distance: at 60 frames a second 5 / 60 is about
            // 0.083, so 6 units away it moves 0.5. The clamp keeps a long frame from overshooting
            // the goal.
            transform.position = Vector3.Lerp(transform.position, goal, Math.Clamp(_moveLerpSpeed * Time.deltaTime, 0f, 1f));
        }
        // Has no end of its own, even without a target; it runs until StopFollowPlayerXPos or a
        // general stop.
        return true;
    }

    // follows the soldier a while, starts the laser, then sweeps to one side and the other and back to the middle
    private sealed class MoveShootLaserRun(BossValorLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    boss.StartFollowPlayerXPos();
                    if (boss._timeFollowPlayerBeforeLaser > 0f) return Seconds(1, boss._timeFollowPlayerBeforeLaser);
                    goto case 1;
                case 1:
                    // Timed to end with the sweeps. The beams get 3 + 5 - 0.5 = 7.5 s after a 0.8
                    // s charge, so they go out at 8.3 s; the sweeps start 0.3 s from now and last
                    // 8 s, also ending at 8.3 s. Change the fixed waits together.
                    boss.StartShootLaserP1(boss._timeMoveOneSide + boss._timeMovemaxX - 0.5f);
                    return Seconds(2, 0.3f);
                case 2:
                {
                    // Following writes the position each frame and would fight the sideways tween,
                    // so it stops first.
                    boss.StopFollowPlayerXPos();
                    var target = boss._playerTarget != null ? boss._playerTarget : PlayerLocator.CurrentPlayerCore;
                    // Starts towards the soldier's side; with no target this is false and the boss
                    // goes right first.
                    boss._isLeftFirst = target != null && target.position.X < boss.transform.position.X;
                    boss._tweenMovement?.Kill();
                    var first = boss._isLeftFirst ? boss._sweepLeftX : boss._sweepRightX;
                    return Next(3, boss._moveX!.WithEase(Ease.InOutSine).ReplayTo(first, boss._timeMoveOneSide));
                }
                case 3:
                {
                    var second = boss._isLeftFirst ? boss._sweepRightX : boss._sweepLeftX;
                    // Crosses the whole field, from -6.3 to 11.5 or back, so it has a longer time
                    // than the first leg.
                    return Next(4, boss._moveX!.WithEase(Ease.InOutSine).ReplayTo(second, boss._timeMovemaxX));
                }
                default:
                    // Not waited for: the routine ends here while the boss is still gliding back.
                    boss.MoveBackToOriginalPos();
                    return false;
            }
        }
    }

    private sealed class ShootLaserRun(BossValorLogic boss) : KeptRoutine
    {
        public float timeActive;

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    SetActive(boss._laserWarningP1L, true);
                    SetActive(boss._laserWarningP1R, true);
                    AudioManager.PlaySound(boss.sound_laserCharge);
                    return Seconds(1, 0.8f);
                case 1:
                    SetActive(boss._laserWarningP1L, false);
                    SetActive(boss._laserWarningP1R, false);
                    SetActive(boss._laserP1L, true);
                    SetActive(boss._laserP1R, true);
                    AudioManager.PlaySound(boss.sound_laser);
                    return Seconds(2, timeActive);
                default:
                    // Puts out the beams and their sound through the same path an early stop uses.
                    boss.CloseLaserP1();
                    return false;
            }
        }
    }

    private sealed class WarningRun(BossValorLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step == 0)
            {
                foreach (var w in boss._joxWarnings) SetActive(w, true);
                return Seconds(1, boss._timeWarningJox);
            }
            boss.HideWarnings();
            return false;
        }
    }

    // warn, then the beams blink while the hinges turn out and back
    private sealed class SweepLaserRun(BossValorLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    SetActive(boss._laserWarningP2L, true);
                    SetActive(boss._laserWarningP2R, true);
                    AudioManager.PlaySound(boss.sound_laserCharge);
                    return Seconds(1, 0.8f);
                case 1:
                    boss.BeamsP2(true);
                    AudioManager.PlaySound(boss.sound_laser);
                    boss.TurnHinges(boss._angleSweepP2L, boss._angleSweepP2R);
                    // The blink, not the hinges, decides when the next step comes: about 4.2 s by
                    // default against a 6 s turn, so the way back begins before the way out is
                    // complete.
                    return Next(2, boss.TurnLaserOnOff());
                case 2:
                    boss.TurnHinges(boss._originalAngleP2L, boss._originalAngleP2R);
                    // The last blink ends with the warnings showing; StopSweepLaserOnOff is what
                    // clears them.
                    return Next(3, boss.TurnLaserOnOff());
                default:
                    return false;
            }
        }
    }

    private void TurnHinges(float left, float right)
    {
        _hingeL?.WithEase(Ease.InOutSine).ReplayTo(left, _timeSweep1WayP2);
        _hingeR?.WithEase(Ease.InOutSine).ReplayTo(right, _timeSweep1WayP2);
    }

    /// <summary>The blink: on, off, on, off, on, off; five waits of 0.833 s (4.165 s), the warnings left shown.</summary>
    public IEnumerator TurnLaserOnOff() => _blink.Begin();

    private sealed class BlinkRun(BossValorLogic boss) : KeptRoutine
    {
        private int _offs;

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    _offs = 0;
                    // Switches nothing itself: the first wait keeps the beams in whatever state
                    // the caller left them.
                    return Next(1, boss._waitTimeOn.For(boss._timeOn));
                case 1:
                    boss.BeamsP2(false);
                    AudioManager.StopGroup(boss.sound_laser);
                    // Compares before adding: the first two times off the count is 0 and 1 and the
                    // blink goes on; at the third it is 2 and the blink ends without another wait.
                    if (_offs++ == 2) return false;
                    return Next(2, boss._waitTimeOff.For(boss._timeOff));
                default:
                    boss.BeamsP2(true);
                    AudioManager.PlaySound(boss.sound_laser);
                    return Next(1, boss._waitTimeOn.For(boss._timeOn));
            }
        }
    }

    private void BeamsP2(bool on)
    {
        SetActive(_laserP2L, on);
        SetActive(_laserP2R, on);
        // Warnings show exactly when the beams do not, marking where they will come back.
        SetActive(_laserWarningP2L, !on);
        SetActive(_laserWarningP2R, !on);
    }

    private static void SetActive(GameObject? go, bool active)
    {
        // Accepts an unset object, so optional beams and signs need no checks by callers, and
        // skips objects already in the wanted state.
        if (go != null && go.activeSelf != active) go.SetActive(active);
    }
}
