using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// Walks and shoots: fires the chosen controller again and again, and on about half of the shots
/// makes the walk beside it stand still for <see cref="timeStop"/> seconds.
/// </summary>
public class AIActionJoxShootRandomlyStop : AIActionJoxShootBase
{
    public JoxShotCtrl[] joxShotCtrl = [];
    public AIActionMoveTowardsTargetCustom? _moveToTarget;
    public float timeStop = 0.5f;
    public float timeDelay = 1f;
    public bool isShooting { get; set; }
    public int joxNum { get; set; }

    public override void Initialization()
    {
        isShooting = false;
        _moveToTarget = GetComponent<AIActionMoveTowardsTargetCustom>();
    }

    public override void PerformAction()
    {
        if (!isShooting) ShootJox();
    }

    public virtual void ShootJox()
    {
        isShooting = true;
        if (gameObject.activeInHierarchy) StartCoroutine(ShootLoop());
    }

    private IEnumerator ShootLoop()
    {
        _enemyAim?.StartAim(true);
        var stop = new WaitForSeconds(timeStop);
        var delay = new WaitForSeconds(timeDelay);
        while (isShooting)
        {
            ChooseJoxToUse();
            if (EngineRandom.Range(0, 2) == 0)
            {
                if (_moveToTarget is not null) _moveToTarget.isPauseMoving = true;
                yield return stop;
                if (_moveToTarget is not null) _moveToTarget.isPauseMoving = false;
                yield return delay;
            }
            else
            {
                if (_moveToTarget is not null) _moveToTarget.isPauseMoving = false;
                yield return stop;
                yield return delay;
            }
        }
    }

    /// <summary>Controller 1 or 2 when chosen; any other number fires the first.</summary>
    public JoxShotCtrl? ChooseJoxToUse()
    {
        if (joxShotCtrl.Length == 0) return null;
        var index = joxNum is 1 or 2 && joxNum < joxShotCtrl.Length ? joxNum : 0;
        var ctrl = joxShotCtrl[index];
        ctrl?.StartShotRoutine(0f);
        return ctrl;
    }

    public override void OnExitState()
    {
        base.OnExitState();
        isShooting = false;
        StopAllCoroutines();
        foreach (var ctrl in joxShotCtrl) ctrl?.StopShotRoutine();
        if (_moveToTarget is not null) _moveToTarget.isPauseMoving = false;
        _enemyAim?.StopAim(false);
    }
}
