namespace Korvex.Game.Bosses.Families.Virtuoso;

/// <summary>
/// Virtuoso: a fortress boss fought at its head. Its doors open in two stages (while one is closed it is
/// immune and its head hit box is off); it fires a mouth gun, smashes the ground with its hands, lighting
/// flame carpets, and sweeps two floor lasers behind warning beams. Each phase has a brain of its own,
/// switched by "Boss/ChangeBrain" from the wiring's health thresholds. It dies into a greyed wreck.
/// </summary>
public partial class BossVirtuosoLogic : BaseGroundBossLogic
{
    public BossVirtuosoSpine? _spine;
    public BoxCollider2D? _boxColliderHead;
    public Transform? _headPoint;
    public Transform[] _pointPlayers = [];
    public Vector3[] _defaultStartPointsLookPlayer = [];
    public float _speedAim = 5f;
    public float _speedDefault = 20f;
    public float _distanceMax = 2f;
    public BossLOCODeadBody? _deadBody;
    public Transform? _explodePoint;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxChangePhase, _fxHitExplosion;
    public float _timeExplode = 1.5f;
    public JoxShotCtrl? _joxMouth;
    public Transform? _handLeft, _handRight;
    public FlameRaycast[] _flamesLeftHand = [], _flamesRightHand = [];
    public Transform[] _fxLasers = [];
    public Transform[] _warningLasers = [], _lasers = [], _targetLasers = [];
    public Vector3 _localPosLaserLeft = new(-10f, -5f, 0f);
    public Vector3 _localPosLaserRight = new(10f, -5f, 0f);
    public Vector3 _localPosLaserCenter = new(0f, -5f, 0f);
    public float _durationMoveEachSide = 7f;
    public GameObject? _soundJox, _soundLaser, _soundGrenade, _soundChangePhase;

    public const float TimeShootAfterOpenMouth = 2f, TimeShootOpenMouth = 4f, TimeDelayToHit = 0.8f;
    public const float TimeReactiveWarning = 0.75f, TimeReactive = 0.75f;

    private readonly GameTimeWait _waitMouth = new(), _waitHit = new(), _waitLaser = new();
    private Coroutine? _IEHeadBox, _IELook, _IEMouth, _IEHand, _IELaserAim, _IELaserBurst;
    private bool _created;

    /// <summary>The impacts the hand attacks have landed (a restarted smash lands once).</summary>
    public int Impacts { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        Create();
    }

    private void Create()
    {
        if (_created) return;
        _created = true;
        _spine ??= GetComponent<BossVirtuosoSpine>();
        if (_handLeft != null) _flamesLeftHand = _handLeft.GetComponentsInChildren<FlameRaycast>(true);
        if (_handRight != null) _flamesRightHand = _handRight.GetComponentsInChildren<FlameRaycast>(true);
        if (_spine != null)
        {
            _spine.OnDoorClosed += ActiveImmune;
            _spine.OnDoorOpenned += DeactiveImmune;
        }
    }

    public override void Spawn()
    {
        Create();
        // before the base spawn: its brain's first state may start the look routine
        if (_defaultStartPointsLookPlayer.Length != _pointPlayers.Length) _defaultStartPointsLookPlayer = new Vector3[_pointPlayers.Length];
        for (var i = 0; i < _pointPlayers.Length; i++) _defaultStartPointsLookPlayer[i] = _pointPlayers[i].position;
        base.Spawn();
        if (DiedAtSpawn) return;
        Restart(ref _IEHeadBox, HeadBoxFollowHeadPoint());
    }

    private IEnumerator HeadBoxFollowHeadPoint()
    {
        while (gameObject.activeInHierarchy)
        {
            if (_boxColliderHead != null && _headPoint != null)
            {
                var local = transform.InverseTransformPoint(_headPoint.position);
                _boxColliderHead.offset = new Vector2(local.X, local.Y);
            }
            yield return null;
        }
    }

    public void ActiveLookAtPlayer()
    {
        _spine?.PlayAnimAim();
        Restart(ref _IELook, LookAtPlayer());
    }

    public void DeactiveLookAtPlayer() => Restart(ref _IELook, LookBack());

    private IEnumerator LookAtPlayer()
    {
        while (gameObject.activeInHierarchy)
        {
            var core = PlayerLocator.CurrentPlayerCore;
            if (core != null && _headPoint != null)
            {
                var d = core.position - _headPoint.position;
                var dir = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : Vector3.Zero;
                var t = Math.Clamp(Time.deltaTime * _speedAim, 0f, 1f);
                for (var i = 0; i < _pointPlayers.Length && i < _defaultStartPointsLookPlayer.Length; i++)
                {
                    var goal = _defaultStartPointsLookPlayer[i] + dir * _distanceMax;
                    _pointPlayers[i].position = Vector3.Lerp(_pointPlayers[i].position, goal, t);
                }
            }
            yield return null;
        }
    }

    private IEnumerator LookBack()
    {
        while (gameObject.activeInHierarchy)
        {
            var t = Math.Clamp(Time.deltaTime * _speedDefault, 0f, 1f);
            for (var i = 0; i < _pointPlayers.Length && i < _defaultStartPointsLookPlayer.Length; i++)
                _pointPlayers[i].position = Vector3.Lerp(_pointPlayers[i].position, _defaultStartPointsLookPlayer[i], t);
            yield return null;
        }
    }

    public void ActiveImmune()
    {
        if (_boxColliderHead != null) _boxColliderHead.enabled = false;
        if (enemyHealth is not null) enemyHealth.Invulnerable = true;
    }

    public void DeactiveImmune()
    {
        if (_boxColliderHead != null) _boxColliderHead.enabled = true;
        if (enemyHealth is not null) enemyHealth.Invulnerable = false;
    }

    public bool Immune => enemyHealth is { Invulnerable: true };

    public void OpenMouthAndShootPhase1() => Restart(ref _IEMouth, Mouth(false));
    public void OpenMouthAndShootPhase2() => Restart(ref _IEMouth, Mouth(true));

    private IEnumerator Mouth(bool fullDoor)
    {
        if (fullDoor) _spine?.PlayAnimOpenMouthFullDoor();
        else _spine?.PlayAnimOpenMouthHalfDoor();
        yield return _waitMouth.For(TimeShootAfterOpenMouth);
        if (_joxMouth != null)
        {
            _joxMouth.gameObject.SetActive(true);
            _joxMouth.StartShotRoutine();
            PlaySoundShootJox();
        }
        yield return _waitMouth.For(TimeShootOpenMouth);
        if (_joxMouth != null)
        {
            _joxMouth.StopShotRoutine();
            _joxMouth.gameObject.SetActive(false);
        }
        _IEMouth = null;
    }

    public void CloseMouthPhase1()
    {
        Stop(ref _IEMouth);
        _joxMouth?.gameObject.SetActive(false);
        _spine?.PlayAnimCloseMouthHalfDoor();
    }

    public void CloseMouthPhase2()
    {
        Stop(ref _IEMouth);
        if (_joxMouth != null)
        {
            _joxMouth.StopShotRoutine();
            _joxMouth.gameObject.SetActive(false);
        }
        _spine?.PlayAnimCloseMouthFullDoor();
    }

    public void AttackLeftHand()
    {
        _spine?.PlayAnimLeftHandSmash();
        Restart(ref _IEHand, HandAttack(0));
    }

    public void AttackRightHand()
    {
        _spine?.PlayAnimRightHandSmash();
        Restart(ref _IEHand, HandAttack(1));
    }

    public void AttackBothHands()
    {
        _spine?.PlayAnimBothHandSmash();
        Restart(ref _IEHand, HandAttack(2));
    }

    private IEnumerator HandAttack(int index)
    {
        yield return _waitHit.For(TimeDelayToHit);
        _IEHand = null;
        if (index is < 0 or > 2) yield break;
        Impacts++;
        CameraController()?.Shake(new Vector3(0.6f, 0.2f, 5f));
        if (index != 1) BossDeath.Fx(_fxHitExplosion, (_handLeft ?? transform).position);
        if (index != 0) BossDeath.Fx(_fxHitExplosion, (_handRight ?? transform).position);
        PlaySoundShootGrenade();
        if (index != 1) foreach (var f in _flamesLeftHand) f.ActiveFlame();
        if (index != 0) foreach (var f in _flamesRightHand) f.ActiveFlame();
    }

    private static KorvexCameraController? CameraController() =>
        ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.cameraController is { } c ? c : EngineObject.FindFirstObjectByType<KorvexCameraController>();

    public void OpenDoorPhase1()
    {
        _spine?.PlayAnimOpenHalf();
        PlaySoundChangePhase();
    }

    public void OpenDoorPhase2()
    {
        _spine?.PlayAnimOpenDoorFull();
        PlaySoundChangePhase();
    }

    public void CloseDoorPhase1()
    {
        Stop(ref _IEMouth);
        _joxMouth?.gameObject.SetActive(false);
        _spine?.PlayAnimCloseDoorHalf();
    }

    public void CloseDoorPhase2()
    {
        Stop(ref _IEMouth);
        _joxMouth?.StopShotRoutine();
        _spine?.PlayAnimCloseDoorFull();
    }

    /// <summary>Stops the hand attack and switches to that phase's brain; past the first, with the phase-change effect.</summary>
    [EnemyAction("Boss/ChangeBrain")]
    public void ChangeBrain(int indexBrain)
    {
        Stop(ref _IEHand);
        if (brainController == null) return;
        brainController.ChangePhase(indexBrain);
        if (indexBrain != 0) BossDeath.Fx(_fxChangePhase, (_explodePoint ?? transform).position);
    }

    public void PlaySoundShootJox() => PlayNamed(_soundJox);
    public void PlaySoundShootLaser() => PlayNamed(_soundLaser);
    public void PlaySoundShootGrenade() => PlayNamed(_soundGrenade);
    public void PlaySoundChangePhase() => PlayNamed(_soundChangePhase);

    private static void PlayNamed(GameObject? sound)
    {
        if (sound != null) AudioManager.PlaySound(sound.name);
    }

    public override void DieSequence()
    {
        DeactiveWarningLasers();
        DeactiveLasers();
        DeactiveLookAtPlayer();
        StopAllCoroutines();
        _IEHeadBox = _IELook = _IEMouth = _IEHand = _IELaserAim = _IELaserBurst = null;
        _joxMouth?.StopShotRoutine();
        MinibossDeath.Begin(this, _fxStartExplosion, _fxBigExplosion, _explodePoint, _timeExplode, LeaveWreck);
    }

    private void LeaveWreck()
    {
        if (_deadBody == null) return;
        var wreck = Instantiate(_deadBody.gameObject, transform.position, 0f, transform.parent);
        wreck.SetActive(true);
    }
}
