namespace Korvex.Game.Enemies;

// Falling and near-ground events, raised once per fall for the animation companion.
public partial class BaseEnemyLogic
{
    public Action? FallingEvent;
    public Action? NearGroundEvent;

    [SerializeField] private float _offsetGroundedAtSpawn = 0.2f;
    [SerializeField] private float _nearGroundHeight = 0.05f;

    private bool _canDetectEvent;
    private bool _invokedNearGround;
    private bool _invokeFalling;
    // both run from every spawn of a pooled enemy: kept with it, started again without a new iterator
    private WaitToLand? _waitToLand;
    private CheckEvents? _checkEvents;

    // a pool's copy makes its spawn routines when the pool makes it: a kept copy's first life is mid-fight
    public override void ReservePoolCopies()
    {
        base.ReservePoolCopies();
        _waitToLand ??= new WaitToLand(this);
        _checkEvents ??= new CheckEvents(this);
    }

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
        _waitToLand ??= new WaitToLand(this);
        StopCoroutine(_waitToLand);
        if (!gameObject.activeInHierarchy) return;
        _waitToLand.Restart();
        RunCoroutine(_waitToLand);
    }

    public void StartCoroutineCheckEvent()
    {
        _checkEvents ??= new CheckEvents(this);
        StopCoroutine(_checkEvents);
        if (gameObject.activeInHierarchy) RunCoroutine(_checkEvents);
    }

    // a frame, then: high above the ground, events at once; else none until it stands
    private sealed class WaitToLand(BaseEnemyLogic logic) : IEnumerator
    {
        private int _step;

        public object? Current => null;

        public void Restart() => _step = 0;

        public bool MoveNext()
        {
            if (_step == 0)
            {
                _step = 1;
                return true;
            }
            if (_step == 1)
            {
                if (logic.DistanceToGround >= logic._offsetGroundedAtSpawn)
                {
                    logic._canDetectEvent = true;
                    return false;
                }
                logic._canDetectEvent = false;
                _step = 2;
            }
            if (!logic.IsGrounded) return true;
            logic._canDetectEvent = true;
            return false;
        }

        public void Reset() => _step = 0;
    }

    private sealed class CheckEvents(BaseEnemyLogic logic) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext()
        {
            if (!logic.gameObject.activeInHierarchy) return false;
            logic.CheckGroundEvents();
            return true;
        }

        public void Reset() { }
    }

    private void CheckGroundEvents()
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
    }
}
