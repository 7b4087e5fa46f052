using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// Fires a controller once per visit, or as a sniper: aim with the sight line for a random time, hold
/// still 0.4 s, fire, wait <see cref="delayBetweenShot"/>, and again while the state lasts.
/// </summary>
public class AIActionJoxShoot : AIAction
{
    public const float SniperHold = 0.4f;

    public JoxShotCtrl? joxShotCtrl;
    public float delayBetweenShot = 2f;
    public bool isShooting { get; set; }
    public bool isSniper;
    public float _timeAimSniperMin = 0.6f;
    public float _timeAimSniperMax = 1f;
    public EnemyAim? _enemyAim;

    public override void Initialization()
    {
        isShooting = false;
        _enemyAim = GetComponentInParent<EnemyAim>() ?? GetComponentInParent<Character>()?.GetComponentInChildren<EnemyAim>();
    }

    public override void PerformAction()
    {
        if (!isShooting) ShootJox();
    }

    public virtual void ShootJox()
    {
        isShooting = true;
        if (!isSniper)
        {
            _enemyAim?.StartAim(true);
            FireController();
            return;
        }
        if (gameObject.activeInHierarchy) StartCoroutine(SniperRoutine());
    }

    private IEnumerator SniperRoutine()
    {
        _enemyAim?.AimToTarGet();
        var hold = new WaitForSeconds(SniperHold);
        var between = new WaitForSeconds(delayBetweenShot);
        while (isShooting)
        {
            _enemyAim?.StartAim(true);
            _enemyAim?.ActiveLinerender(true);
            yield return new WaitForSeconds(EngineRandom.Range(_timeAimSniperMin, _timeAimSniperMax));
            _enemyAim?.StopAim(false);
            yield return hold;
            FireController();
            _enemyAim?.ActiveLinerender(false);
            yield return between;
        }
    }

    /// <summary>Starts the controller; a controller already shooting goes on.</summary>
    protected virtual void FireController() => joxShotCtrl?.StartShotRoutine(0f);

    public override void OnExitState()
    {
        base.OnExitState();
        _enemyAim?.StopAim(true);
        _enemyAim?.ActiveLinerender(false);
        isShooting = false;
        StopAllCoroutines();
        joxShotCtrl?.StopShotRoutine();
    }
}
