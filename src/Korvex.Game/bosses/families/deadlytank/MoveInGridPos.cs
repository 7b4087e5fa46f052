namespace Korvex.Game.Bosses.Families.DeadlyTank;

/// <summary>
/// Walks a transform from grid point to neighbouring grid point; the subclass picks the next step.
/// The cell always names the point being walked to. A step that stays in place reaches it at once and
/// reports a done step every frame until another direction is chosen.
/// </summary>
public abstract class MoveInGridPos : Behaviour
{
    public enum Move
    {
        None = 0,
        Up = 1,
        Down = 2,
        Left = 3,
        Right = 4,
    }

    public GridPos? _grid;
    public Transform? _current;
    public Transform? _target;
    public Vector3 _pointTarget;
    public int _currentRow = 7;
    public int _currentColumn = 9;
    public float _speed = 10f;
    public float _delayWhenSwitch = 1f;
    public float _distanceReached = 0.01f;
    public Move _nextMove, _lastMove;
    [NonSerialized] public UIEvent OnSwitch = new();
    [NonSerialized] public UIEvent OnDoneStep = new();

    protected WaitForSeconds? _delayWhenSwitchInSec;
    protected Coroutine? _coroutineMoveFollowTarget;

    public Transform? Target { get => _target; set => _target = value; }
    public Vector3 PointTarget => _pointTarget;
    public int CurrentRow => _currentRow;
    public int CurrentColumn => _currentColumn;

    public void UpdateCurrent(int row, int column)
    {
        _currentRow = row;
        _currentColumn = column;
    }

    public void SetDefaultPosition(int row, int column)
    {
        UpdateCurrent(row, column);
        if (_current != null && _grid != null) _current.position = _grid.GetPoint(row, column);
    }

    public void StartMove()
    {
        StopMove();
        _coroutineMoveFollowTarget = StartCoroutine(MoveFollowTarget());
    }

    public void StopMove()
    {
        if (_coroutineMoveFollowTarget != null) StopCoroutine(_coroutineMoveFollowTarget);
        _coroutineMoveFollowTarget = null;
    }

    /// <summary>The next point from the current position; sets <see cref="_nextMove"/> (None: stay).</summary>
    protected abstract Vector3 NextPoint();

    protected bool Inside(Move move) => _grid != null && move switch
    {
        Move.Up => _currentRow + 1 < _grid.MaxRow(),
        Move.Down => _currentRow - 1 >= 0,
        Move.Left => _currentColumn - 1 >= 0,
        Move.Right => _currentColumn + 1 < _grid.MaxColumn(),
        _ => false,
    };

    protected Vector3 Neighbour(Move move) => move switch
    {
        Move.Up => _grid!.GetPoint(_currentRow + 1, _currentColumn),
        Move.Down => _grid!.GetPoint(_currentRow - 1, _currentColumn),
        Move.Left => _grid!.GetPoint(_currentRow, _currentColumn - 1),
        Move.Right => _grid!.GetPoint(_currentRow, _currentColumn + 1),
        _ => _current!.position,
    };

    /// <summary>Chooses the next point, moves the cell by its direction and tells whether the walk switches.</summary>
    public bool ChooseNext()
    {
        var point = NextPoint();
        switch (_nextMove)
        {
            case Move.Up: _currentRow++; break;
            case Move.Down: _currentRow--; break;
            case Move.Left: _currentColumn--; break;
            case Move.Right: _currentColumn++; break;
        }
        _pointTarget = point;
        return _nextMove != Move.None && _nextMove != _lastMove;
    }

    private IEnumerator MoveFollowTarget()
    {
        _delayWhenSwitchInSec = new WaitForSeconds(_delayWhenSwitch);
        if (_current == null || _grid == null) yield break;
        if (ChooseNext())
        {
            OnSwitch.Invoke();
            yield return _delayWhenSwitchInSec;
        }
        while (true)
        {
            if (!isActiveAndEnabled || _target == null || !_target.gameObject.activeInHierarchy) yield break;
            if (Vector3.Distance(_current.position, _pointTarget) <= _distanceReached)
            {
                _current.position = _pointTarget;
                OnDoneStep.Invoke();
                // the done step may have stopped this walk (the tank swaps its movers there)
                if (_coroutineMoveFollowTarget == null) yield break;
                _lastMove = _nextMove;
                if (ChooseNext())
                {
                    OnSwitch.Invoke();
                    yield return _delayWhenSwitchInSec;
                    yield return null;
                }
            }
            else
            {
                var step = _speed * Time.deltaTime;
                var to = _pointTarget - _current.position;
                var length = to.Length();
                _current.position = length <= step ? _pointTarget : _current.position + to / length * step;
            }
            yield return null;
        }
    }
}
