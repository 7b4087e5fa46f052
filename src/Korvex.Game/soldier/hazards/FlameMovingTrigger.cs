namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// A burn volume that also lights its flame carpets: the first qualifying contact after it is enabled
/// switches its box off and lights every carpet from here. It goes out when the wave is cleared.
/// </summary>
public class FlameMovingTrigger : FlameTrigger
{
    public List<FlameMovingPoint> _points = new();
    public BoxCollider2D? _box;
    public LayerMask _layerMask;

    private bool _isTriggered;

    public bool IsTriggered => _isTriggered;

    // the flames of every carpet, kept made in their pool with the volume: carpets lit at once mid-fight
    // made kilobytes of flames in that frame
    private List<(Transform flame, int count)>? _keptFlames;

    protected override void Awake() => InGameEvent.OnWaveEnemiesCleared += Deactive;

    public override void ReservePoolCopies()
    {
        base.ReservePoolCopies();
        if (_keptFlames is not null) return;
        _keptFlames = new List<(Transform, int)>(_points.Count);
        foreach (var p in _points)
        {
            if (!p || p._flame is not { } flame) continue;
            var count = p.LongestCarpet;
            p._line?.EnsureCapacity(count);
            if (PoolWrapper.KeepMade(InGameConst.POOL_OTHERS, flame, count)) _keptFlames.Add((flame, count));
        }
    }

    public override void GiveBackPoolCopies()
    {
        if (_keptFlames is not null)
            foreach (var (flame, count) in _keptFlames) PoolWrapper.ReleaseKept(InGameConst.POOL_OTHERS, flame, count);
        _keptFlames = null;
        base.GiveBackPoolCopies();
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveEnemiesCleared -= Deactive;
        base.OnDestroy();
    }

    protected override void OnEnable()
    {
        foreach (var p in _points)
            if (p) p.transform.position = transform.position;
        _isTriggered = false;
        if (_box is not null) _box.enabled = true;
    }

    public override int TriggerLayers => base.TriggerLayers | _layerMask.value;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        // the soldier is lit before the box goes off: switching it off ends his contact, and so his burn loop,
        // which lit the other way round never saw that end and lit him every period for the rest of the wave
        TryBurn(other);
        if (LayerUtilities.CompareLayer(other.gameObject.layer, _layerMask) && !_isTriggered)
        {
            _isTriggered = true;
            if (_box is not null) _box.enabled = false;
            foreach (var p in _points)
            {
                if (!p) continue;
                p.transform.position = transform.position;
                p.ActiveFlame();
            }
        }
    }

    public void Deactive()
    {
        if (IsDestroyed) return;
        foreach (var p in _points)
            if (p) p.Despawn();
        gameObject.SetActive(false);
    }
}
