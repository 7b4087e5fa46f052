namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// The ray-cast controller of a platformer character: each frame the character's abilities set its
/// forces, it moves, and the abilities see the result. The props drive it through its speed and force.
/// </summary>
public class PlatformerBody : DropableObject, IPlatformerController
{
    private PlatformerCharacter? _character;

    public PlatformerCharacter? PlatformerCharacter => _character;

    public override void Initialization()
    {
        base.Initialization();
        _character = GetComponent<PlatformerCharacter>();
    }

    public void SetHorizontalForce(float x) => SetForce(new Vector2(x, Speed.Y));

    public override void EveryFrame()
    {
        if (Korvex.Engine.Core.Time.timeScale == 0f) return;
        _character?.EarlyProcessAbilities();
        _character?.ProcessAbilities();
        base.EveryFrame();
        _character?.LateProcessAbilities();
    }

    /// <summary>The move alone, with no ability running (a body that lies dead still falls).</summary>
    protected void DropOnlyFrame() => base.EveryFrame();
}
