namespace Korvex.Game.Soldier.Gun;

/// <summary>
/// The soldier's aim target: every few frames the nearest enemy with a clear line from the aim point,
/// else the nearest enemy at all; announces a new target and the loss of the target.
/// </summary>
public class CheckAutoAimTarget : Behaviour, ITutorialAutoAim
{
    public Transform? Target;
    public int _interval = 3;
    private Vector2 _directionToEnemy;
    private float _distanceToEnemy;
    private bool _gotEnemyInSight;
    public List<BaseEnemy> enemies = new();
    /// <summary>Layers that block the sight line; the platforms when the template leaves it empty.</summary>
    public LayerMask checkingLayerMask;
    public Transform? _aimPoint;
    public BaseEnemy? previousEnemy;
    public BaseEnemy? currentEnemy;
    public Action<BaseEnemy?, BaseEnemy>? onAimEnemy;
    public Action? onLostEnemyTarget;
    /// <summary>Half the width a bullet sweeps: a line a bullet cannot pass along is not clear (0 casts a plain ray).</summary>
    public float _sightRadius = SoldierAim.BULLET_RADIUS;

    private bool _intervalChecked;
    // the search's scratch, shared by every searcher (a search runs to its end before the next): grown once by
    // a crowd, it serves a turret or a drone woken later, whose own scratch grew in its first search mid-fight
    // each candidate by its place in the enemies' list, which the search does not change: a store of an
    // enemy into an array of enemies paid a type check, and the array a clear after each search
    private static int[] _candidates = new int[64];
    private static Vector2[] _offsets = new Vector2[64];
    private static float[] _distances = new float[64];
    private static bool[] _taken = new bool[64];
    private static int[] _heap = new int[64];

    public bool GotEnemyInSight => _gotEnemyInSight;

    protected override void Awake()
    {
        if (checkingLayerMask.value == 0) checkingLayerMask = LayerContainer.layerPlatform.layerMask;
        var body = GetComponent<CharacterSpine>();
        _aimPoint ??= body?.PlayerCore() ?? transform;
        if (body is not null) body.aimTargetSource = () => Target;
    }

    protected override void Update()
    {
        if (Time.frameCount % Interval() == 0) UpdateTarget();
    }

    /// <summary>An interval under 1 would divide by zero: it reads as 1, with one logged error.</summary>
    public int Interval()
    {
        if (_interval >= 1) return _interval;
        if (!_intervalChecked)
        {
            _intervalChecked = true;
            Debug.LogError($"CheckAutoAimTarget on \"{name}\": _interval {_interval} is under 1; searching every frame");
        }
        return 1;
    }

    public void UpdateTarget()
    {
        enemies = Level.HasInstance ? Level.Instance.ListEnemies : enemies;
        if (!Level.HasInstance) enemies.Clear();
        _gotEnemyInSight = false;
        BaseEnemy? best = null;
        var from = (_aimPoint ?? transform).position;
        var origin = new Vector2(from.X, from.Y);
        var n = 0;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (!Candidate(enemy)) continue;
            var core = enemy.EnemyCore().position;
            var toEnemy = new Vector2(core.X - from.X, core.Y - from.Y);
            GrowScratch(n + 1);
            _candidates[n] = i;
            _offsets[n] = toEnemy;
            _distances[n] = toEnemy.Length();
            _taken[n] = false;
            n++;
        }
        // nearest first, with a sight cast each, until one is in clear sight: casts are the cost, and
        // the nearest enemy is usually in sight; with none in sight the nearest of all is the target
        var unordered = false;
        for (var k = 0; k < n; k++)
        {
            int m;
            if (k == 0) m = Nearest(n);
            else if (unordered) m = NearestUntaken(n);
            else
            {
                // a crowd behind walls takes several casts: the rest come off a heap, in the order a scan for
                // the nearest left would take them, instead of a scan of all for each
                if (k == 1) unordered = !HeapUntaken(n);
                m = unordered ? NearestUntaken(n) : PopNearest();
            }
            _taken[m] = true;
            _directionToEnemy = _offsets[m];
            _distanceToEnemy = _distances[m];
            if (k == 0) best = enemies[_candidates[m]];
            if (_distanceToEnemy < 1e-5f || !Blocked(origin, _directionToEnemy / _distanceToEnemy, _distanceToEnemy))
            {
                best = enemies[_candidates[m]];
                _gotEnemyInSight = true;
                break;
            }
        }
        if (best is not null)
        {
            if (Target == best.EnemyCore()) return;
            previousEnemy = currentEnemy;
            currentEnemy = best;
            Target = best.EnemyCore();
            onAimEnemy?.Invoke(previousEnemy, best);
        }
        else if (Target is not null)
        {
            Target = null;
            onLostEnemyTarget?.Invoke();
        }
    }

    // the first listed of the nearest: the order the search takes its candidates in
    private static int Nearest(int n)
    {
        var m = -1;
        for (var j = 0; j < n; j++)
            if (m < 0 || _distances[j] < _distances[m]) m = j;
        return m;
    }

    private static int NearestUntaken(int n)
    {
        var m = -1;
        for (var j = 0; j < n; j++)
            if (!_taken[j] && (m < 0 || _distances[j] < _distances[m])) m = j;
        return m;
    }

    private static int _heapCount;

    // nearer first, the first listed first among equals: the scan's order; a distance that is not a number
    // orders nothing, so then the scan goes on (false)
    private static bool HeapUntaken(int n)
    {
        _heapCount = 0;
        for (var j = 0; j < n; j++)
        {
            if (float.IsNaN(_distances[j])) return false;
            if (!_taken[j]) _heap[_heapCount++] = j;
        }
        for (var i = _heapCount / 2 - 1; i >= 0; i--) SiftDown(i);
        return true;
    }

    private static int PopNearest()
    {
        var top = _heap[0];
        _heap[0] = _heap[--_heapCount];
        SiftDown(0);
        return top;
    }

    private static void SiftDown(int i)
    {
        while (true)
        {
            var least = i;
            var left = 2 * i + 1;
            if (left < _heapCount && Before(_heap[left], _heap[least])) least = left;
            if (left + 1 < _heapCount && Before(_heap[left + 1], _heap[least])) least = left + 1;
            if (least == i) return;
            (_heap[i], _heap[least]) = (_heap[least], _heap[i]);
            i = least;
        }
    }

    private static bool Before(int a, int b) => _distances[a] < _distances[b] || (_distances[a] == _distances[b] && a < b);

    private static void GrowScratch(int n)
    {
        if (n <= _candidates.Length) return;
        var size = Math.Max(n, _candidates.Length * 2);
        Array.Resize(ref _candidates, size);
        Array.Resize(ref _offsets, size);
        Array.Resize(ref _distances, size);
        Array.Resize(ref _taken, size);
        Array.Resize(ref _heap, size);
    }

    private bool Blocked(Vector2 origin, Vector2 direction, float distance) => _sightRadius > 0f
        ? Physics2D.CircleCast(origin, _sightRadius, direction, distance, checkingLayerMask).collider is not null
        : Physics2D.Raycast(origin, direction, distance, checkingLayerMask).collider is not null;

    // a pooled enemy stays listed for a moment after its death: neither it nor a hidden one is aimed at.
    // The enemy's own fields first: an enemy switched on stands in an active hierarchy, so only one switched
    // off (its object, a parent or the enemy alone) is walked up its parents, as every searcher did for each enemy
    private static bool Candidate(BaseEnemy? enemy) =>
        enemy != null && enemy.GetEnemyCurrentState() != EnemyState.Invisible && enemy.isCountInTurn
        && (enemy.isActiveAndEnabled || enemy.gameObject.activeInHierarchy)
        && (enemy.enemyHealth is not { } h || h.IsAlive());

    /// <summary>Switches the search on or off; switched on, it searches again.</summary>
    public void SetAutoAim(bool enabled) => this.enabled = enabled;

    /// <summary>Drops every listener of a new target, so aiming no longer starts the gun.</summary>
    public void ClearAimHandlers() => onAimEnemy = null;
}
