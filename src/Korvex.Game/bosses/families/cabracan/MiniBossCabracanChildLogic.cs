namespace Korvex.Game.Bosses.Families.Cabracan;

/// <summary>
/// A laser drone of the Cabracan's wave: placed by the wave's turns, it warns and fires its laser on a
/// cycle of its own from its spawn, after the first delay its wiring staggers it by, until the wave's
/// enemies are cleared or it dies.
/// </summary>
public class MiniBossCabracanChildLogic : BaseEnemyLogic
{
    public MiniBossCabracanChildSpine? _spine;
    public GameObject? _warningLasers, _lasers;
    public float _durationWarning = 2.5f, _durationLaser = 2.5f, _timeReactive = 2.5f;
    public float _firstDelay;
    public GameObject? _soundLaser;
    public Transform? _explode;

    private Coroutine? _coroutineReactiveLaser;
    private readonly GameTimeWait _wait = new();
    private float _durationWarningInSec, _durationLaserInSec, _timeReactiveInSec;
    private bool _subscribed;

    public bool WarningShown => _warningLasers != null && _warningLasers.activeSelf;
    public bool LaserShown => _lasers != null && _lasers.activeSelf;
    public bool Cycling => _coroutineReactiveLaser != null;

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<MiniBossCabracanChildSpine>();
        InGameEvent.OnWaveEnemiesCleared += StopShootLaser;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) InGameEvent.OnWaveEnemiesCleared -= StopShootLaser;
        _subscribed = false;
        base.OnDestroy();
    }

    [EnemyAction("Boss/SetFirstDelay")]
    public void SetFirstDelay(float firstDelay) => _firstDelay = firstDelay;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _spine?.PlayAnimOpen();
        ShootLaser();
    }

    public void ShootLaser()
    {
        _durationWarningInSec = _durationWarning;
        _durationLaserInSec = _durationLaser;
        _timeReactiveInSec = _timeReactive;
        if (_coroutineReactiveLaser != null) StopCoroutine(_coroutineReactiveLaser);
        _coroutineReactiveLaser = StartCoroutine(ReactiveLaser());
    }

    public void StopShootLaser()
    {
        if (_coroutineReactiveLaser != null) StopCoroutine(_coroutineReactiveLaser);
        _coroutineReactiveLaser = null;
        Show(false, false);
    }

    private IEnumerator ReactiveLaser()
    {
        if (_firstDelay > 0f) yield return _wait.For(_firstDelay);
        while (gameObject.activeInHierarchy)
        {
            Show(true, false);
            yield return _wait.For(_durationWarningInSec);
            Show(false, true);
            if (_soundLaser != null) AudioManager.PlaySound(_soundLaser.name);
            yield return _wait.For(_durationLaserInSec);
            Show(false, false);
            yield return _wait.For(_timeReactiveInSec);
        }
        _coroutineReactiveLaser = null;
    }

    private void Show(bool warning, bool laser)
    {
        if (_warningLasers != null) _warningLasers.SetActive(warning);
        if (_lasers != null) _lasers.SetActive(laser);
    }

    /// <summary>
    /// The base death would wait on a die animation this drone's companion never plays, leaving it frozen,
    /// unreleased and still firing: its death stops the cycle, hides the beams and releases it.
    /// </summary>
    public override void DieSequence()
    {
        StopShootLaser();
        BossDeath.Burst(this, _explode);
    }
}
