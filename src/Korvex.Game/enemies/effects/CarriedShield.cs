namespace Korvex.Game.Enemies.Effects;

/// <summary>
/// A shield held in front of its carrier (the shield marine, the gunner): authored on the side the art faces
/// (left), it moves to whichever side the carrier faces.
/// </summary>
public abstract class CarriedShield : EnemyShield
{
    private Character? _carrier;
    private float _frontX;

    protected override void Awake()
    {
        base.Awake();
        _carrier = GetComponentInParent<Character>();
        _frontX = -MathF.Abs(transform.localPosition.X);
    }

    /// <summary>From now on the shield turns with its carrier.</summary>
    protected void FollowCarrier()
    {
        if (_carrier is not null) _carrier.OnFacingChanged += FaceSide;
    }

    /// <summary>Onto the side the carrier faces now.</summary>
    protected void FaceCarrier()
    {
        if (_carrier is not null) FaceSide(_carrier.IsFacingRight);
    }

    private void FaceSide(bool right) => transform.localPosition = transform.localPosition with { X = right ? -_frontX : _frontX };
}
