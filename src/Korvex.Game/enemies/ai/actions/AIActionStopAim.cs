/*
 * Calls StopAim on the aim with the current bone flag, through a one-frame coroutine on entry and
 * directly on exit.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Stops aiming on leaving its state, and (when set) one frame after entering it.</summary>
public class AIActionStopAim : AIAction
{
    public EnemyAim? _enemyAim;
    public bool _stopAtStart;
    public bool _isResetBone = true;
    public Coroutine? _IEDelayCall;

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (!_stopAtStart) return;
        // Cancels a stop still pending from an earlier entry, so that two never wait together.
        if (_IEDelayCall is not null) StopCoroutine(_IEDelayCall);
        _IEDelayCall = gameObject.activeInHierarchy ? StartCoroutine(StopNextFrame()) : null;
    }

    private IEnumerator StopNextFrame()
    {
        yield return null;
        // The flag is read after the wait, so a ChangeResetBone call made in between still counts.
        _enemyAim?.StopAim(_isResetBone);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _enemyAim?.StopAim(_isResetBone);
    }

    public void ChangeResetBone(bool isResetBone) => _isResetBone = isResetBone;

    public override void PerformAction()
    {
    }
}
