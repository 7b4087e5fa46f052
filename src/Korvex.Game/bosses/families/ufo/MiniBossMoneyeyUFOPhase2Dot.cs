namespace Korvex.Game.Bosses.Families.Ufo;

/// <summary>
/// A laser dot of the saucer: the phase-1 head that sweeps a beam toward the soldier, or a phase-2 dot
/// that flies through the formations firing cross or straight lasers. One routine at a time; a dot that is
/// not in the scene ignores every request and never calls back, so a loop it leads stops there.
/// </summary>
public class MiniBossMoneyeyUFOPhase2Dot : Behaviour
{
    public SpriteRenderer? _sprite;
    public int _defaultLayer = -1, _upperLayer = 20;
    public MiniBossMoneyeyUFOLaser? _laserRotate;
    public bool _isClockwise;
    public float _durationWarningRotate = 0.5f, _waitTime = 1f;
    public float _totalTime = 6f, _minForwardTime = 1f, _maxForwardTime = 4f;
    public float _speedRotate = 25f;
    public float _angleLimitLeft = 110f, _angleLimitRight = 250f;
    public MiniBossMoneyeyUFOLaser[] _laserCross = [];
    public float _durationWarningCross = 0.5f, _durationCross = 1.5f, _delayReactive = 0.1f;
    public MiniBossMoneyeyUFOLaser? _laserStraight;
    public float _durationWarningStraight = 0.5f, _durationStraight = 0.75f, _delayReactiveStraight = 0.1f;
    public float _durationMove = 2f;

    private Coroutine? _coroutineActiveLaser;
    private readonly GameTimeWait _wait = new();

    public void ActiveRotateForward(Action? done) => Run(RotateForward(done));

    public void ActiveCross(Action? done) => Run(Cross(done));

    public void ActiveStraight(Action? done) => Run(Straight(done));

    public void MoveToPoint(Transform point, Action? done)
    {
        TweenRunner.Kill(transform);
        transform.RotateTo(point.eulerZ, _durationMove);
        transform.MoveTo(point.position, _durationMove).WhenComplete(done);
    }

    /// <summary>Its routine stopped and every laser and warning off.</summary>
    public void Deactive()
    {
        if (_coroutineActiveLaser != null) StopCoroutine(_coroutineActiveLaser);
        _coroutineActiveLaser = null;
        DeactiveRotate();
        DeactiveCross();
        DeactiveStraight();
    }

    public void DeactiveRotate() => _laserRotate?.Off();

    public void DeactiveCross()
    {
        foreach (var l in _laserCross) l.Off();
    }

    public void DeactiveStraight() => _laserStraight?.Off();

    public void SetDefaultLayer()
    {
        if (_sprite != null) _sprite.sortingOrder = _defaultLayer;
    }

    public void SetUpperLayer()
    {
        if (_sprite != null) _sprite.sortingOrder = _upperLayer;
    }

    private void Run(IEnumerator routine)
    {
        if (!gameObject.activeInHierarchy) return;
        Deactive();
        _coroutineActiveLaser = StartCoroutine(routine);
    }

    private IEnumerator RotateForward(Action? done)
    {
        var forward = EngineRandom.Range(_minForwardTime, _maxForwardTime);
        var backward = _totalTime - forward;
        if (PlayerLocator.CurrentPlayerCore is { } core)
        {
            var d = core.position - transform.position;
            transform.eulerZ = Normalised(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
        }
        else transform.eulerZ = Normalised(transform.eulerZ);
        _laserRotate?.ActiveWarning();
        yield return _wait.For(_durationWarningRotate);
        _laserRotate?.DeactiveWarning();
        _laserRotate?.Active();
        yield return Sweep(forward);
        _isClockwise = !_isClockwise;
        yield return Sweep(backward);
        _laserRotate?.Deactive();
        yield return _wait.For(_waitTime);
        _coroutineActiveLaser = null;
        done?.Invoke();
    }

    /// <summary>Turns at the sweep speed, turning back at the two limits even from outside them.</summary>
    private IEnumerator Sweep(float duration)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            var z = Normalised(transform.eulerZ);
            if (z <= _angleLimitLeft) _isClockwise = true;
            else if (z >= _angleLimitRight) _isClockwise = false;
            var step = Time.deltaTime * _speedRotate;
            transform.eulerZ = z + (_isClockwise ? step : -step);
            elapsed += Time.deltaTime;
            yield return null;
        }
    }

    private IEnumerator Cross(Action? done)
    {
        foreach (var l in _laserCross) l.ActiveWarning();
        yield return _wait.For(_durationWarningCross);
        foreach (var l in _laserCross) { l.DeactiveWarning(); l.Active(); }
        yield return _wait.For(_durationCross);
        foreach (var l in _laserCross) l.Deactive();
        yield return _wait.For(_delayReactive);
        _coroutineActiveLaser = null;
        done?.Invoke();
    }

    private IEnumerator Straight(Action? done)
    {
        _laserStraight?.ActiveWarning();
        yield return _wait.For(_durationWarningStraight);
        _laserStraight?.DeactiveWarning();
        _laserStraight?.Active();
        yield return _wait.For(_durationStraight);
        _laserStraight?.Deactive();
        yield return _wait.For(_delayReactiveStraight);
        _coroutineActiveLaser = null;
        done?.Invoke();
    }

    private static float Normalised(float degrees)
    {
        var z = degrees % 360f;
        return z < 0f ? z + 360f : z;
    }
}
