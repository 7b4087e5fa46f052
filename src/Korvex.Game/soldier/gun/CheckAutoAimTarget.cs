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
    // the search's scratch, one for every searcher (a search ends before the next starts): a turret placed
    // into a crowd finds it grown by the soldier's own searches, not grown again in its first frames
    private static BaseEnemy?[] Candidates = new BaseEnemy?[64];
    private static Vector2[] Offsets = new Vector2[64];
    private static float[] Distances = new float[64];
    private static bool[] Taken = new bool[64];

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
            Candidates[n] = enemy;
            Offsets[n] = toEnemy;
            Distances[n] = toEnemy.Length();
            Taken[n] = false;
            n++;
        }
        // nearest first, with a sight cast each, until one is in clear sight: casts are the cost, and
        // the nearest enemy is usually in sight; with none in sight the nearest of all is the target
        for (var k = 0; k < n; k++)
        {
            var m = -1;
            for (var j = 0; j < n; j++)
                if (!Taken[j] && (m < 0 || Distances[j] < Distances[m])) m = j;
            Taken[m] = true;
            _directionToEnemy = Offsets[m];
            _distanceToEnemy = Distances[m];
            if (k == 0) best = Candidates[m];
            if (_distanceToEnemy < 1e-5f || !Blocked(origin, _directionToEnemy / _distanceToEnemy, _distanceToEnemy))
            {
                best = Candidates[m];
                _gotEnemyInSight = true;
                break;
            }
        }
        Array.Clear(Candidates, 0, n);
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

    private static void GrowScratch(int n)
    {
        if (n <= Candidates.Length) return;
        var size = Math.Max(n, Candidates.Length * 2);
        Array.Resize(ref Candidates, size);
        Array.Resize(ref Offsets, size);
        Array.Resize(ref Distances, size);
        Array.Resize(ref Taken, size);
    }

    private bool Blocked(Vector2 origin, Vector2 direction, float distance) => _sightRadius > 0f
        ? Physics2D.CircleCast(origin, _sightRadius, direction, distance, checkingLayerMask).collider is not null
        : Physics2D.Raycast(origin, direction, distance, checkingLayerMask).collider is not null;

    // a pooled enemy stays listed for a moment after its death: neither it nor a hidden one is aimed at
    private static bool Candidate(BaseEnemy? enemy) =>
        enemy != null && enemy.gameObject.activeInHierarchy && enemy.GetEnemyCurrentState() != EnemyState.Invisible
        && enemy.isCountInTurn && (enemy.enemyHealth is not { } h || h.IsAlive());

    /// <summary>Switches the search on or off; switched on, it searches again.</summary>
    public void SetAutoAim(bool enabled) => this.enabled = enabled;

    /// <summary>Drops every listener of a new target, so aiming no longer starts the gun.</summary>
    public void ClearAimHandlers() => onAimEnemy = null;
}
