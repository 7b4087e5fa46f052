using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
namespace Korvex.Game.Enemies;

// Falling and near-ground events, raised once per fall for the animation companion.
public partial class BaseEnemyLogic
{
    public Action? FallingEvent;
    public Action? NearGroundEvent;

    [SerializeField] private float _offsetGroundedAtSpawn = 0.2f;
    [SerializeField] private float _nearGroundHeight = 0.05f;

    private bool _canDetectEvent;
    private Coroutine? _coroutineWaitToSetCanDetectEvent;
    private bool _invokedNearGround;
    private bool _invokeFalling;
    private Coroutine? _coroutineCheckEvent;

    private bool IsGrounded => enemyController is null || enemyController.State.IsCollidingBelow;

    private float DistanceToGround => enemyController?.DistanceToTheGround ?? 0f;

    /// <summary>A fresh spawn standing just above the ground raises no ground events until it has landed.</summary>
    public void WaitToSetCanDetectEvent()
    {
        if (IsGrounded)
        {
            _canDetectEvent = true;
            return;
        }
        StopCoroutine(_coroutineWaitToSetCanDetectEvent);
        _coroutineWaitToSetCanDetectEvent = gameObject.activeInHierarchy ? StartCoroutine(CoroutineWaitToSetCanDetectEvent()) : null;
    }

    private IEnumerator CoroutineWaitToSetCanDetectEvent()
    {
        yield return null;
        if (DistanceToGround >= _offsetGroundedAtSpawn)
        {
            _canDetectEvent = true;
            yield break;
        }
        _canDetectEvent = false;
        while (!IsGrounded) yield return null;
        _canDetectEvent = true;
    }

    public void StartCoroutineCheckEvent()
    {
        StopCoroutine(_coroutineCheckEvent);
        _coroutineCheckEvent = gameObject.activeInHierarchy ? StartCoroutine(CoroutineCheckEvent()) : null;
    }

    private IEnumerator CoroutineCheckEvent()
    {
        while (gameObject.activeInHierarchy)
        {
            if (IsGrounded)
            {
                _invokedNearGround = false;
                _invokeFalling = false;
            }
            else if (enemyController is { } controller && controller.Speed.Y < 0f)
            {
                if (DistanceToGround > _nearGroundHeight && !_invokeFalling && _canDetectEvent)
                {
                    _invokeFalling = true;
                    FallingEvent?.Invoke();
                }
                if (DistanceToGround <= _nearGroundHeight && !_invokedNearGround && _canDetectEvent)
                {
                    _invokedNearGround = true;
                    NearGroundEvent?.Invoke();
                }
            }
            yield return null;
        }
    }
}
