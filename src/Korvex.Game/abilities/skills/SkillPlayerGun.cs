namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// What the skills read of the soldier's gun: where skill guns hang, its damage per second, and the
/// fire-rate change of Lena's skill, which reaches every emitter the gun carries (the twin and spread
/// copies, backup and combust groups too).
/// </summary>
public static class SkillPlayerGun
{
    /// <summary>The parent of the main emitter; the soldier itself when the gun has none.</summary>
    public static Transform JoxParent(PlayerJox jox) => jox.MainShot?.transform.parent ?? jox.transform;

    public static float DPS(PlayerJox? jox) => jox?.MainShot is { } main && main.m_shotList.Count > 0 ? main.GetDPS() : 0f;

    /// <summary>
    /// The additive fire-rate change on every emitter (a rise and a fall by one ratio cancel), held back
    /// while the gun is mid-shot as every fire-rate change is; no damage-per-second refresh.
    /// </summary>
    public static void ChangeFirerate(PlayerJox? jox, float ratio) => jox?.UpdateFirerate(1f + ratio, false);
}
