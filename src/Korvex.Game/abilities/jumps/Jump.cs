namespace Korvex.Game.Abilities.Jumps;

/// <summary>
/// What the jump perks share: the soldier's character, taken when the component is created, and the
/// jump-from-the-ground test of the ones that react to the take-off.
/// </summary>
public abstract class Jump : Behaviour
{
    /// <summary>The longest time airborne at which a jump still counts as a jump from the ground.</summary>
    public const float TIME_AIR_GROUND_JUMP = 0.07f;

    protected PlatformerCharacter? _character;

    protected override void Awake() => OnCreate();

    protected virtual void OnCreate() => _character = GetComponent<PlatformerCharacter>();

    protected static bool IsFighting => UtilityWave.IsFighting;

    protected static bool IsGroundJump(PlatformerBody? controller, float timeAir) =>
        controller is not null && controller.TimeAirborne <= timeAir;

    protected static PlayerJox? Gun(GameObject player) => player.GetComponent<PlayerJox>();
}
