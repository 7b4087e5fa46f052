namespace Korvex.Game.Abilities.Perks;

/// <summary>
/// The scene's perk tuning: the knockback shot's push bonus on its first and second pick and the
/// bravely jump's effect scale (its distance follows the scale). The defaults hold when a scene sets none.
/// </summary>
public sealed class PerkDataStatic : SceneSingleton<PerkDataStatic>
{
    public float knockbackBonus = 1.5f;
    public float knockbackBonusnUpgrade = 1.8f;
    public Vector2 bravelyJumpScale = new(1f, 1f);
    public Vector2 bravelyJumpScaleUpgrade = new(1.5f, 1.5f);

    public float bravelyDistance => bravelyJumpScale.X * 2.75f;
    public float bravelyDistanceUpgrade => bravelyJumpScaleUpgrade.X * 2.75f;
}
