namespace Korvex.Game.Core.Props;

/// <summary>
/// A crusher carried by a character (a falling enemy, say): it kills what it comes down on from above
/// while its controller falls at least as fast as <see cref="_minVelocityYToTrigger"/>. No explosion.
/// </summary>
public class FallControllerTrigger : Behaviour, ITriggerHandler2D
{
    public LayerMask _targetLayerMask;
    public bool _isForceDie;
    public float _minVelocityYToTrigger = -1f;

    private IPlatformerController? _controller;

    public IPlatformerController? Controller { get => _controller; set => _controller = value; }

    protected override void Awake() => _controller ??= GetComponentInParent<IPlatformerController>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.gameObject;
        if (!LayerUtilities.CompareLayer(target.layer, _targetLayerMask) || _controller is null) return;
        if (_controller.Speed.Y > _minVelocityYToTrigger) return;
        if (transform.position.Y <= other.transform.position.Y) return;
        // only these two flags: a hit's own short immunity still spares the target
        CrushDamage.Crush(target, _isForceDie, allFlags: false);
    }
}
