namespace Korvex.Game.Soldier.Hazards;

/// <summary>How a zone finds and hurts the health of what touches it.</summary>
internal static class HazardHealth
{
    public static CharacterHealth? Of(Collider2D other) => other.gameObject.GetComponent<CharacterHealth>();

    public static bool InMask(Collider2D other, LayerMask mask) => LayerUtilities.CompareLayer(other.gameObject.layer, mask);

    /// <summary>The fractional entry: truncated toward zero to whole hit points, so 0.9 deals nothing.</summary>
    public static void Hurt(CharacterHealth health, float damage) => health.Damage(damage);

    public static bool IsLiving(CharacterHealth health) => health.IsAlive();
}
