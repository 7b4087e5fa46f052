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

    protected readonly WaitForSeconds _delayWhenSwitchInSec = new(0f);
    // two walks made once, taken in turn: a done step may stop the walk and start it again from inside it,
    // and the old walk finishes its step while the new one runs
    private readonly FollowRun[] _walks = new FollowRun[2];
    private FollowRun? _walk;
    private int _lastWalk;
    private HeldRoom _room;

    protected MoveInGridPos()
    {
        _walks[0] = new FollowRun(this);
        _walks[1] = new FollowRun(this);
    }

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

    protected override void Awake()
    {
        base.Awake();
        _room.Hold(_walks.Length);
    }

    protected override void OnDestroy()
    {
        _room.GiveBack();
        base.OnDestroy();
    }

    public void StartMove()
    {
        StopMove();
        _lastWalk ^= 1;
        _walk = _walks[_lastWalk];
        RunCoroutine(_walk.Begin());
    }

    public void StopMove()
    {
        if (_walk != null) StopCoroutine(_walk);
        _walk = null;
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

    // the walk: a switch of direction waits its delay (and, past the first, two frames more)
    private sealed class FollowRun(MoveInGridPos m) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    m._delayWhenSwitchInSec.seconds = m._delayWhenSwitch;
                    if (m._current == null || m._grid == null) return false;
                    if (m.ChooseNext())
                    {
                        m.OnSwitch.Invoke();
                        return Next(1, m._delayWhenSwitchInSec);
                    }
                    goto case 1;
                case 1:
                {
                    var current = m._current!;
                    if (!m.isActiveAndEnabled || m._target == null || !m._target.gameObject.activeInHierarchy) return false;
                    if (Vector3.Distance(current.position, m._pointTarget) <= m._distanceReached)
                    {
                        current.position = m._pointTarget;
                        m.OnDoneStep.Invoke();
                        // the done step may have stopped this walk (the tank swaps its movers there)
                        if (m._walk == null) return false;
                        m._lastMove = m._nextMove;
                        if (m.ChooseNext())
                        {
                            m.OnSwitch.Invoke();
                            return Next(2, m._delayWhenSwitchInSec);
                        }
                    }
                    else
                    {
                        var move = m._speed * Time.deltaTime;
                        var to = m._pointTarget - current.position;
                        var length = to.Length();
                        current.position = length <= move ? m._pointTarget : current.position + to / length * move;
                    }
                    return Next(1);
                }
                case 2:
                    return Next(3);
                default:
                    return Next(1);
            }
        }
    }
}
