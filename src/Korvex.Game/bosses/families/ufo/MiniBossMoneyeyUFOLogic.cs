namespace Korvex.Game.Bosses.Families.Ufo;

/// <summary>
/// The UFO: a saucer miniboss in three phases. Phase 1 lowers a laser head that sweeps a beam toward the
/// soldier, in turn with a fan of lasers on the saucer turning by 120 degrees; phase 2 lines up laser dots
/// that fly through cycling formations firing cross and straight lasers while the saucer's gun fires;
/// phase 3 drops the head and fires a third gun. Each phase change leaves it invulnerable for a second.
/// Its wiring's phase events call the phases; it dies in two steps and leaves a wreck.
/// </summary>
public class MiniBossMoneyeyUFOLogic : BaseGroundBossLogic
{
    public MiniBossMoneyeyUFOSpine? _spine;
    public GameObject? _fxDecorHead, _fxDecorBody, _fxDecorLink;
    public float _timeImmune = 1f;
    public BossLOCODeadBody? _deadBody;
    public Transform? _fxStartExplosion, _fxBigExplosion;
    public float _timeExplode = 1.5f;
    public Transform? _head;
    public MiniBossMoneyeyUFOPhase2Dot? _dotPhase1;
    public MiniBossMoneyeyUFOLaser? _laserSwing;
    public MiniBossMoneyeyUFOLaser[] _lasersRotate = [];
    public Transform? _laser;
    /// <summary>The world height the head comes down to (the arena's).</summary>
    public float _positionDotPhase1Y = 1f;
    public float _durationDotPhase1Y = 2f;
    public float _durationRotateLasers = 8f;
    public float _durationWarning = 1f, _durationLaser = 3f, _waitTime = 1f;
    public float _scaleRatio = 2f;
    public Transform? _parentPoints;
    public MiniBossMoneyeyUFOPoints[] _points = [];
    public Transform[] _pointsLineUp = [];
    public MiniBossMoneyeyUFOPhase2Dot[] _dots = [];
    public float _durationLineUp = 1f;
    public int _moveTimes;
    public Transform? _fxExplosionDot;
    public JoxShotCtrl? _joxPhase3;
    public Transform? _explode, _explodePoint;
    public JoxShotCtrl? _joxShotCtrl;
    public Transform? _smoke, _smokePoint;
    public GameObject? _soundJox, _soundRocket, _soundGrenade, _soundLaser;

    private Coroutine? _coroutineImmune;
    private Tween? _tweenerRotate;
    // the ring's turn and its laser rounds, made once; two rounds taken in turn, as a round's callback
    // starts the next from inside its last step
    private Tweener<float>? _ringTurn;
    private readonly RingRun[] _rings = new RingRun[2];
    private int _lastRing;
    private RingRun? _ring;
    private readonly GameTimeWait _immuneWait = new(), _ringWait = new();
    private Action? _phase1Loop, _ringForwardDone, _ringBackwardDone, _formationStep;
    private readonly List<Action> _crossArrived = new(), _straightArrived = new();
    private Vector3 _headRestPosition;
    private bool _headRestTaken;

    // the death's wreck, made with the boss: a method group makes a delegate at each death
    private readonly Action _leaveWreck;

    public MiniBossMoneyeyUFOLogic()
    {
        _leaveWreck = LeaveWreck;
        _rings[0] = new RingRun(this);
        _rings[1] = new RingRun(this);
    }

    protected override void Awake()
    {
        base.Awake();
        if (_laser != null) _ringTurn = _laser.RotateBy(0f, 0f).WithEase(Ease.Linear).Kept();
        _spine ??= GetComponent<MiniBossMoneyeyUFOSpine>();
        if (_parentPoints != null) _points = _parentPoints.GetComponentsInChildren<MiniBossMoneyeyUFOPoints>(true);
        // the callbacks are made once, so the loops allocate nothing as they go round
        _phase1Loop = () => _dotPhase1?.ActiveRotateForward(_ringForwardDone);
        _ringForwardDone = () => ActivePhase1LaserRotate(false, false, _ringBackwardDone);
        _ringBackwardDone = () => ActivePhase1LaserRotate(true, true, _phase1Loop);
        _formationStep = FormationStep;
        for (var i = 0; i < _dots.Length; i++)
        {
            var dot = _dots[i];
            var first = i == 0;
            _crossArrived.Add(() => { dot.ActiveCross(first ? _formationStep : null); ShootJox(); PlaySoundShootLaser(); });
            _straightArrived.Add(() => dot.ActiveStraight(first ? _formationStep : null));
        }
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        if (_head != null)
        {
            if (!_headRestTaken) { _headRestPosition = _head.localPosition; _headRestTaken = true; }
            _head.localPosition = _headRestPosition;
            _head.localEulerZ = 0f;
            if (_head.GetComponent<Rigidbody2D>() is { } body) { body.isKinematic = true; body.velocity = Vector2.Zero; }
        }
        _moveTimes = 0;
    }

    /// <summary>The framework's delayed change, and at once a second of invulnerability (restarted by a second change).</summary>
    public override void ChangePhase(float delay, BossPhase phase)
    {
        base.ChangePhase(delay, phase);
        if (_coroutineImmune != null) StopCoroutine(_coroutineImmune);
        _coroutineImmune = StartCoroutine(Immune());
    }

    private IEnumerator Immune()
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = true;
        yield return _immuneWait.For(_timeImmune);
        if (enemyHealth is not null) enemyHealth.Invulnerable = false;
        _coroutineImmune = null;
    }

    public void ActivePhase1()
    {
        if (_head == null) return;
        _head.localScale = Vector3.Zero;
        _head.ScaleTo(_scaleRatio, _durationDotPhase1Y);
        _head.MoveYTo(_positionDotPhase1Y, _durationDotPhase1Y).WithEase(Ease.Linear).WhenComplete(() =>
        {
            Show(_fxDecorHead, true);
            Show(_fxDecorBody, true);
            Show(_fxDecorLink, true);
            _phase1Loop?.Invoke();
        });
    }

    /// <summary>The fan: warnings, then lasers; switched off after a pause when asked; turning 120 degrees meanwhile.</summary>
    public void ActivePhase1LaserRotate(bool isBackward, bool isDeactive, Action? doneRotate)
    {
        PlaySoundShootLaser();
        _tweenerRotate?.Kill();
        if (_ring != null) StopCoroutine(_ring);
        _lastRing ^= 1;
        _ring = _rings[_lastRing];
        (_ring.isDeactive, _ring.done) = (isDeactive, doneRotate);
        RunCoroutine(_ring.Begin());
        if (_ringTurn != null) _tweenerRotate = _ringTurn.ReplayTo(isBackward ? -120f : 120f, _durationRotateLasers);
    }

    // warnings, lasers, and when asked the lasers off and a pause; then the callback
    private sealed class RingRun(MiniBossMoneyeyUFOLogic ufo) : KeptRoutine
    {
        public bool isDeactive;
        public Action? done;

        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    foreach (var l in ufo._lasersRotate) l.ActiveWarning();
                    return Next(1, ufo._ringWait.For(ufo._durationWarning));
                case 1:
                    foreach (var l in ufo._lasersRotate) { l.DeactiveWarning(); l.Active(); }
                    return Next(2, ufo._ringWait.For(ufo._durationLaser));
                case 2:
                    if (isDeactive)
                    {
                        foreach (var l in ufo._lasersRotate) l.Deactive();
                        return Next(3, ufo._ringWait.For(ufo._waitTime));
                    }
                    goto default;
                default:
                    if (ReferenceEquals(ufo._ring, this)) ufo._ring = null;
                    var then = done;
                    done = null;
                    then?.Invoke();
                    return false;
            }
        }
    }

    public void DeactivePhase1()
    {
        if (_head != null) TweenRunner.Kill(_head);
        if (_ring != null) StopCoroutine(_ring);
        _ring = null;
        _tweenerRotate?.Kill();
        foreach (var l in _lasersRotate) l.Off();
        _laserSwing?.Off();
        _dotPhase1?.Deactive();
    }

    public void ActivePhase2()
    {
        for (var i = 0; i < _dots.Length && i < _pointsLineUp.Length; i++)
        {
            var dot = _dots[i];
            dot.gameObject.SetActive(true);
            var first = i == 0;
            TweenRunner.Kill(dot.transform);
            dot.transform.MoveTo(_pointsLineUp[i].position, _durationLineUp).WithEase(Ease.InOutQuad).WhenComplete(() =>
            {
                dot.SetUpperLayer();
                if (first) FormationStep();
            });
        }
    }

    /// <summary>Past the last formation: back to the first with a cross move; else odd moves are straight, even ones cross.</summary>
    public void FormationStep()
    {
        if (_points.Length == 0) return;
        bool cross;
        if (_moveTimes > _points.Length - 1)
        {
            _moveTimes = 0;
            cross = true;
        }
        else cross = _moveTimes % 2 == 0;
        if (cross) MovePointToCross();
        else MovePointToStraight();
        _moveTimes++;
        foreach (var p in _points) p.Cylcing();
    }

    public void MovePointToCross()
    {
        var set = _points[Math.Clamp(_moveTimes, 0, _points.Length - 1)].Points;
        for (var i = 0; i < _dots.Length && i < set.Length; i++) _dots[i].MoveToPoint(set[i], _crossArrived[i]);
    }

    public void MovePointToStraight()
    {
        ShootJox();
        PlaySoundShootLaser();
        var set = _points[Math.Clamp(_moveTimes, 0, _points.Length - 1)].Points;
        for (var i = 0; i < _dots.Length && i < set.Length; i++) _dots[i].MoveToPoint(set[i], _straightArrived[i]);
    }

    public void DeactivePhase2()
    {
        foreach (var dot in _dots)
        {
            if (dot.gameObject.activeSelf) BossDeath.Fx(_fxExplosionDot, dot.transform.position);
            TweenRunner.Kill(dot.transform);
            dot.Deactive();
            dot.gameObject.SetActive(false);
        }
        Show(_fxDecorLink, false);
    }

    public void ActivePhase3()
    {
        StopShootJox();
        ActiveDropHead();
        _spine?.PlayAnimAttack();
        if (_joxPhase3 == null) return;
        _joxPhase3.gameObject.SetActive(true);
        _joxPhase3.StartShotRoutine(2f);
    }

    public void DeactivePhase3()
    {
        if (_joxPhase3 == null) return;
        _joxPhase3.StopShotRoutine();
        _joxPhase3.gameObject.SetActive(false);
    }

    /// <summary>The head is drawn on top and falls.</summary>
    public void ActiveDropHead()
    {
        _spine?.ChangeLayerHeadUpper();
        if (_head != null && _head.GetComponent<Rigidbody2D>() is { } body) body.isKinematic = false;
    }

    public void ShootJox()
    {
        if (_joxShotCtrl != null && !_joxShotCtrl.shooting) _joxShotCtrl.StartShotRoutine(0f);
    }

    public void StopShootJox() => _joxShotCtrl?.StopShotRoutine();

    /// <summary>A damaging explosion at its point, hurting as the template's does.</summary>
    public void SpawnExplosition()
    {
        if (_explode == null) return;
        var copy = PoolWrapper.Spawn(InGameConst.POOL_FX, _explode, (_explodePoint ?? transform).position, Quaternion.Identity);
        if (copy?.GetComponent<DamageOnTouch>() is { } damage && _explode.GetComponent<DamageOnTouch>() is { } own) damage.DamageCaused = own.DamageCaused;
    }

    public void SpawnSmoke()
    {
        BossDeath.Fx(_smoke, (_smokePoint ?? transform).position);
        PlaySoundShootGrenade();
    }

    public void ShakeCamera() => BossDeath.ShakeCamera();

    public void PlaySoundShootJox() => PlayNamed(_soundJox);
    public void PlaySoundShootRocket() => PlayNamed(_soundRocket);
    public void PlaySoundShootGrenade() => PlayNamed(_soundGrenade);
    public void PlaySoundShootLaser() => PlayNamed(_soundLaser);

    private static void PlayNamed(GameObject? sound)
    {
        if (sound != null) AudioManager.PlaySound(sound.name);
    }

    private static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }

    public override void DieSequence()
    {
        DeactivePhase1();
        DeactivePhase2();
        DeactivePhase3();
        StopShootJox();
        MinibossDeath.BeginAtCore(this, _fxStartExplosion, _fxBigExplosion, _timeExplode, _leaveWreck);
    }

    private void LeaveWreck()
    {
        if (_deadBody == null) return;
        var wreck = Instantiate(_deadBody.gameObject, transform.position, 0f, transform.parent);
        wreck.SetActive(true);
    }
}
