using Korvex.Engine.Core;
using Korvex.Engine.Physics;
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

    protected override void Awake() => InGameEvent.OnWaveEnemiesCleared += Deactive;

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

    public override void OnTriggerEnter2D(Collider2D other)
    {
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
        TryBurn(other);
    }

    public void Deactive()
    {
        if (IsDestroyed) return;
        foreach (var p in _points)
            if (p) p.Despawn();
        gameObject.SetActive(false);
    }
}
