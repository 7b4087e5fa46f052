namespace Korvex.Game.Core.Cameras;

/// <summary>
/// Leans the in-game camera towards the bosses alive while it follows the soldier: it sets the camera's
/// horizontal <see cref="KorvexCameraController.CameraOffset"/> so that the bosses' drawn width (and the
/// carriers and spiders they launch, bosses themselves) stays in view, as far as that keeps the soldier
/// <see cref="SoldierMargin"/> inside the view. The camera's follow and its clamp to the level bounds are
/// untouched; without a boss, or while the camera looks at something else (a boss's intro), the offset is 0.
/// </summary>
public sealed class BossFraming : Behaviour
{
    /// <summary>World units kept between the soldier and the view's side edges.</summary>
    public const float SoldierMargin = 2.5f;
    /// <summary>World units kept between a boss's drawn side and the view's edge.</summary>
    public const float BossMargin = 0.5f;
    /// <summary>Seconds between two measures of the bosses' drawn width (they turn, open and fold).</summary>
    public const float MeasureEvery = 0.5f;

    private KorvexCameraController? _camera;
    private readonly List<Extent> _extents = new(8);
    private readonly List<Renderer> _renderers = new(64);
    private readonly DrawList _scratch = new();
    private float _sinceMeasure = MeasureEvery;

    // a boss's drawn sides, as world offsets from its origin, last measured
    private struct Extent
    {
        public BaseEnemy enemy;
        public float left, right;
    }

    protected override void Awake() => _camera = GetComponent<KorvexCameraController>();

    protected override void Update()
    {
        if (_camera is null) return;
        _sinceMeasure += Time.deltaTime;
        var offset = 0f;
        if (FollowedSoldier() is { } soldier && Camera.main is { } view)
        {
            if (_sinceMeasure >= MeasureEvery)
            {
                _sinceMeasure = 0f;
                Measure(view);
            }
            offset = Lean(soldier.position.X, _camera.CameraWidth * 0.5f);
        }
        else _extents.Clear();
        _camera.CameraOffset = new Vector3(offset, _camera.CameraOffset.Y, _camera.CameraOffset.Z);
    }

    private Transform? FollowedSoldier()
    {
        if (!_camera!.FollowsPlayer || _camera.Target is not { } target || !ObjectInGameManager.HasInstance) return null;
        var objects = ObjectInGameManager.Instance;
        return ReferenceEquals(target, objects.CurrentPlayerCore) || objects.CurrentPlayer is { } p && ReferenceEquals(target, p.transform) ? target : null;
    }

    /// <summary>The offset from the soldier that brings the bosses' span into a view of half width <paramref name="half"/>.</summary>
    private float Lean(float soldierX, float half)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var e in _extents)
        {
            if (!IsFought(e.enemy)) continue;
            var x = e.enemy.transform.position.X;
            min = MathF.Min(min, x + e.left - BossMargin);
            max = MathF.Max(max, x + e.right + BossMargin);
        }
        return min > max ? 0f : LeanFor(soldierX, min, max, half);
    }

    /// <summary>
    /// The offset closest to 0 whose view (centre soldier + offset) holds [<paramref name="min"/>, <paramref name="max"/>];
    /// a span wider than the view is centred; the soldier stays <see cref="SoldierMargin"/> inside either way.
    /// </summary>
    public static float LeanFor(float soldierX, float min, float max, float half)
    {
        var lo = max - half - soldierX;
        var hi = min + half - soldierX;
        var offset = lo > hi ? (lo + hi) * 0.5f : Math.Clamp(0f, lo, hi);
        var reach = MathF.Max(0f, half - SoldierMargin);
        return Math.Clamp(offset, -reach, reach);
    }

    private static bool IsFought(BaseEnemy? enemy) =>
        enemy != null && enemy!.isBoss && enemy.gameObject.activeInHierarchy && (enemy.GetComponent<EnemyHealth>() is not { } h || h.IsAlive());

    private void Measure(Camera view)
    {
        _extents.Clear();
        if (!Level.HasInstance) return;
        var enemies = Level.Instance.ListEnemies;
        var ppu = view.PixelsPerUnit;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (!IsFought(enemy)) continue;
            enemy.GetComponentsInChildren(false, _renderers);
            if (ScreenBoxes.DrawnBox(_renderers, view, _scratch) is not { } box) continue;
            var left = view.ViewToWorld(new Vector2(box.x, 0)).X;
            var right = left + box.width / ppu;
            var x = enemy.transform.position.X;
            _extents.Add(new Extent { enemy = enemy, left = left - x, right = right - x });
        }
    }
}
