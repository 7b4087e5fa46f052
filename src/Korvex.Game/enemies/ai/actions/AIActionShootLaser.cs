using System.Collections;
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Effects;
using Korvex.Engine.Physics;
using Korvex.Engine.Routines;
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once per visit: aim with a warning, stop aiming, then a short laser whose collider hurts while it shows.</summary>
public class AIActionShootLaser : AIAction
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    private static readonly WaitForEndOfFrame EndOfFrame = new();
    public ParticleSystem? _laser;
    public ParticleSystem? _laserWarning;
    public Collider2D? _laserCollider;
    public float _timeAimSniperMin = 0.6f;
    public float _timeAimSniperMax = 1f;
    public float _timeStopAimBeforeShoot = 0.6f;
    public float _timeShootLaser = 0.2f;
    public EnemyBaseSpine? _enemyBaseSpine;
    public Action? OnFinishLaserShoot;
    public EnemyAim? _enemyAim;

    public override void Initialization() => _enemyAim = GetComponentInParent<EnemyAim>() ?? GetComponentInParent<Character>()?.GetComponentInChildren<EnemyAim>();

    public override void PerformAction()
    {
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (!gameObject.activeInHierarchy) return;
        StartCoroutine(LaserRoutine());
        StartCoroutine(RotationRoutine());
    }

    private IEnumerator LaserRoutine()
    {
        _enemyAim?.AimToTarGet();
        _enemyAim?.StartAim(false);
        yield return EndOfFrame;
        _laserWarning?.gameObject.SetActive(true);
        yield return _wait.Again(EngineRandom.Range(_timeAimSniperMin, _timeAimSniperMax));
        _enemyAim?.StopAim(false);
        yield return _wait.Again(_timeStopAimBeforeShoot);
        _laserWarning?.gameObject.SetActive(false);
        _laser?.Play();
        if (_laserCollider is not null) _laserCollider.enabled = true;
        yield return _wait.Again(_timeShootLaser);
        _laser?.Stop();
        if (_laserCollider is not null) _laserCollider.enabled = false;
        OnFinishLaserShoot?.Invoke();
    }

    private IEnumerator RotationRoutine()
    {
        while (gameObject.activeInHierarchy)
        {
            var model = _enemyBaseSpine?.Skeleton?.transform;
            var z = model is not null && model.localScale.X > 0f ? 180f : 0f;
            if (_laser is not null) _laser.transform.localEulerZ = z;
            if (_laserWarning is not null) _laserWarning.transform.localEulerZ = z;
            yield return null;
        }
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _enemyAim?.StopAim(true);
        _enemyAim?.ActiveLinerender(false);
        StopAllCoroutines();
        DisableLaser();
    }

    public void DisableLaser()
    {
        _laserWarning?.gameObject.SetActive(false);
        _laser?.Stop();
        if (_laserCollider is not null) _laserCollider.enabled = false;
    }
}
