namespace Korvex.Game.Abilities.Devices;

/// <summary>The drone mount the soldier carries: two places, one each side of him.</summary>
public class DroneTarget : Behaviour
{
    public Transform? _targetLeft;
    public Transform? _targetRight;
    public PlatformerCharacter? character;

    public Transform? targetLeft => _targetLeft;
    public Transform? targetRight => _targetRight;

    protected override void Start() => character ??= GetComponentInParent<PlatformerCharacter>();
}
