namespace Korvex.Game.Core.Drop;

/// <summary>Launches its drop body with a random force each time it is enabled, and can stop the body when it lands.</summary>
public sealed class DropableObjectExtend : Behaviour
{
    [SerializeField] private DropableObject? _dropableObject;
    [SerializeField] private Vector2 _forceMin = Vector2.Zero;
    [SerializeField] private Vector2 _forceMax = Vector2.Zero;
    [SerializeField] private bool _isDeActiveOnTouchGround = false;

    protected override void Awake()
    {
        _dropableObject ??= GetComponent<DropableObject>();
        if (_isDeActiveOnTouchGround && _dropableObject is not null) _dropableObject.TouchedGround += OnTouchedGround;
    }

    private void OnTouchedGround()
    {
        if (_dropableObject is not null) _dropableObject.enabled = false;
    }

    protected override void OnEnable()
    {
        if (_dropableObject is null) return;
        if (_isDeActiveOnTouchGround) _dropableObject.enabled = true;
        _dropableObject.AddForce(new Vector2(RandomWrapper.Range(_forceMin.X, _forceMax.X), RandomWrapper.Range(_forceMin.Y, _forceMax.Y)));
    }
}
