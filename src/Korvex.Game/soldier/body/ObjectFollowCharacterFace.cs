/*
 * Start builds two scales from the object's own Y and Z with X forced to 1 or -1, and Update
 * writes one of them each frame, overwriting any other scale change.
 */
namespace Korvex.Game.Soldier.Body;

/// <summary>Mirrors its object with the character's facing.</summary>
public class ObjectFollowCharacterFace : Behaviour
{
    public PlatformerCharacter? _character;
    private Vector3 _scaleLeft, _scaleRight;

    protected override void Start()
    {
        var s = transform.localScale;
        _scaleLeft = new Vector3(-1, s.Y, s.Z);
        _scaleRight = new Vector3(1, s.Y, s.Z);
    }

    protected override void Update()
    {
        if (_character is null) return;
        transform.localScale = _character.IsFacingRight ? _scaleRight : _scaleLeft;
    }
}
