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
    public float _timeFollowPlayerBeforeLaser;
    public float _moveLerpSpeed = 5f;
    public float _timeMoveOneSide = 3f;
    public float _timeMovemaxX = 5f;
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
    public int _topEmittersSpan = 24;
    public float _topEmittersJitter = 0.5f;
    public float _sideRocketsLeftX = -9f, _sideRocketsRightX = 14f, _sideRocketsBottom = 4f, _sideRocketsSpan = 12f;

    private Coroutine? _IEFollowPlayerXPos, _IEShootLaser, _IEMoveShootLaser, _IESweepLaserOnOffP2, _IEWarningJoxDown;
    private Tween? _tweenMovement;
    private bool _isLeftFirst;
    private Transform? _playerTarget;
    private readonly GameTimeWait _waitTimeOn = new(), _waitTimeOff = new();
    public float _timeOn = 0.833f, _timeOff = 0.833f;

    public bool IsLeftFirst => _isLeftFirst;

    public override void Spawn()
    {
        base.Spawn();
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
        _joxP1.transform.SetParent(transform.parent, true);
        var n = _listLinearShotTopP1.Count;
        if (n == 0) return;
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
        var h = n / 2;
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
        SetUpJoxTopP1();
        Restart(ref _IEWarningJoxDown, WarningShootJoxDown());
        _joxP1?.StartShotRoutine(0f);
    }

    public void ShootJoxTopP3() => _joxP3?.StartShotRoutine(0f);

    public void PlayAudioJoxAngleAttack() => AudioManager.PlaySound(sound_jox);

    public void PlayAudioJoxRocketUpAttack() => AudioManager.PlaySound(BossSounds.LaunchRocket);

    public void StartFollowPlayerXPos() => Restart(ref _IEFollowPlayerXPos, FollowPlayerXPos());

    public void StopFollowPlayerXPos() => Stop(ref _IEFollowPlayerXPos);

    public void MoveBackToOriginalPos()
    {
        _tweenMovement?.Kill();
        _tweenMovement = transform.MoveTo(_midScreenPos, _timeMoveBackMidScreen).WithEase(Ease.OutBack);
    }

    public void StartMoveShootLaserP1() => Restart(ref _IEMoveShootLaser, MoveShootLaserP1());

    public void StopMoveShootLaserP1()
    {
        Stop(ref _IEMoveShootLaser);
        TweenRunner.Kill(transform);
    }

    public void StartShootLaserP1(float timeActiveLaser) => Restart(ref _IEShootLaser, ShootLaserP1(timeActiveLaser));

    public void CloseLaserP1()
    {
        Stop(ref _IEShootLaser);
        SetActive(_laserWarningP1L, false);
        SetActive(_laserWarningP1R, false);
        SetActive(_laserP1L, false);
        SetActive(_laserP1R, false);
        AudioManager.StopGroup(sound_laser);
    }

    public void StartSweepLaserOnOff() => Restart(ref _IESweepLaserOnOffP2, SweepLaserOnOffP2());

    public void StopSweepLaserOnOff()
    {
        Stop(ref _IESweepLaserOnOffP2);
        SetActive(_laserWarningP2L, false);
        SetActive(_laserWarningP2R, false);
        SetActive(_laserP2L, false);
        SetActive(_laserP2R, false);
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
        StopAllCoroutines();
        _IEFollowPlayerXPos = _IEShootLaser = _IEMoveShootLaser = _IESweepLaserOnOffP2 = _IEWarningJoxDown = null;
        HideWarnings();
    }

    [EnemyAction("ClosePhase2")]
    public void ClosePhase2()
    {
        ChangePhaseEffects();
        StopSweepLaserOnOff();
        StopWarning();
    }

    private void ChangePhaseEffects()
    {
        EnableHealth(false);
        BossDeath.Fx(_midExplosion, EnemyCore().position);
        var camera = ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : null;
        camera?.Shake(new Vector3(0.4f, 0.7f, 0.4f / 0.7f));
    }

    private void StopWarning()
    {
        Stop(ref _IEWarningJoxDown);
        HideWarnings();
    }

    private void HideWarnings()
    {
        foreach (var w in _joxWarnings) SetActive(w, false);
    }

    public override void DieSequence()
    {
        StopAllCoroutines();
        _IEFollowPlayerXPos = _IEShootLaser = _IEMoveShootLaser = _IESweepLaserOnOffP2 = _IEWarningJoxDown = null;
        _joxP1?.StopShotRoutine();
        _joxP3?.StopShotRoutine();
        FreezeCustom(true);
        HideWarnings();
        AudioManager.StopGroup(sound_laser);
        StartCoroutine(BossDeath.Template(this, _fxStartExplosion, _fxBigExplosion, _fxFlashScreen));
    }

    private IEnumerator FollowPlayerXPos()
    {
        while (true)
        {
            var target = _playerTarget != null ? _playerTarget : PlayerLocator.CurrentPlayerCore;
            if (target != null)
            {
                var goal = new Vector3(target.position.X, EngineRandom.Range(_followHeightMin, _followHeightMax), 0f);
                transform.position = Vector3.Lerp(transform.position, goal, Math.Clamp(_moveLerpSpeed * Time.deltaTime, 0f, 1f));
            }
            yield return null;
        }
    }

    private IEnumerator MoveShootLaserP1()
    {
        StartFollowPlayerXPos();
        if (_timeFollowPlayerBeforeLaser > 0f) yield return new WaitForSeconds(_timeFollowPlayerBeforeLaser);
        StartShootLaserP1(_timeMoveOneSide + _timeMovemaxX - 0.5f);
        yield return new WaitForSeconds(0.3f);
        StopFollowPlayerXPos();
        var target = _playerTarget != null ? _playerTarget : PlayerLocator.CurrentPlayerCore;
        _isLeftFirst = target != null && target.position.X < transform.position.X;
        _tweenMovement?.Kill();
        var first = _isLeftFirst ? _sweepLeftX : _sweepRightX;
        var second = _isLeftFirst ? _sweepRightX : _sweepLeftX;
        yield return transform.MoveXTo(first, _timeMoveOneSide).WithEase(Ease.InOutSine);
        yield return transform.MoveXTo(second, _timeMovemaxX).WithEase(Ease.InOutSine);
        MoveBackToOriginalPos();
        _IEMoveShootLaser = null;
    }

    private IEnumerator ShootLaserP1(float timeActiveLaser)
    {
        SetActive(_laserWarningP1L, true);
        SetActive(_laserWarningP1R, true);
        AudioManager.PlaySound(sound_laserCharge);
        yield return new WaitForSeconds(0.8f);
        SetActive(_laserWarningP1L, false);
        SetActive(_laserWarningP1R, false);
        SetActive(_laserP1L, true);
        SetActive(_laserP1R, true);
        AudioManager.PlaySound(sound_laser);
        yield return new WaitForSeconds(timeActiveLaser);
        _IEShootLaser = null;
        CloseLaserP1();
    }

    private IEnumerator WarningShootJoxDown()
    {
        foreach (var w in _joxWarnings) SetActive(w, true);
        yield return new WaitForSeconds(_timeWarningJox);
        HideWarnings();
        _IEWarningJoxDown = null;
    }

    private IEnumerator SweepLaserOnOffP2()
    {
        SetActive(_laserWarningP2L, true);
        SetActive(_laserWarningP2R, true);
        AudioManager.PlaySound(sound_laserCharge);
        yield return new WaitForSeconds(0.8f);
        BeamsP2(true);
        AudioManager.PlaySound(sound_laser);
        TurnHinges(_angleSweepP2L, _angleSweepP2R);
        yield return TurnLaserOnOff();
        TurnHinges(_originalAngleP2L, _originalAngleP2R);
        yield return TurnLaserOnOff();
        _IESweepLaserOnOffP2 = null;
    }

    private void TurnHinges(float left, float right)
    {
        _laserRotateP2L?.LocalRotateTo(left, _timeSweep1WayP2).WithEase(Ease.InOutSine);
        _laserRotateP2R?.LocalRotateTo(right, _timeSweep1WayP2).WithEase(Ease.InOutSine);
    }

    /// <summary>The blink: on, off, on, off, on, off; five waits of 0.833 s (4.165 s), the warnings left shown.</summary>
    public IEnumerator TurnLaserOnOff()
    {
        yield return _waitTimeOn.For(_timeOn);
        for (var i = 0; i < 2; i++)
        {
            BeamsP2(false);
            AudioManager.StopGroup(sound_laser);
            yield return _waitTimeOff.For(_timeOff);
            BeamsP2(true);
            AudioManager.PlaySound(sound_laser);
            yield return _waitTimeOn.For(_timeOn);
        }
        BeamsP2(false);
        AudioManager.StopGroup(sound_laser);
    }

    private void BeamsP2(bool on)
    {
        SetActive(_laserP2L, on);
        SetActive(_laserP2R, on);
        SetActive(_laserWarningP2L, !on);
        SetActive(_laserWarningP2R, !on);
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null && go.activeSelf != active) go.SetActive(active);
    }
}
