using Korvex.Engine.Core;

namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// What the skills read of the soldier's gun: where skill guns hang, its damage per second, and the
/// fire-rate change of Lena's skill. Written over the gun's main controller, so it holds whichever
/// groups of copies the gun carries.
/// </summary>
public static class SkillPlayerGun
{
    /// <summary>The parent of the main emitter; the soldier itself when the gun has none.</summary>
    public static Transform JoxParent(PlayerJox jox) => jox.MainShot?.transform.parent ?? jox.transform;

    public static float DPS(PlayerJox? jox) => jox?.MainShot is { } main && main.m_shotList.Count > 0 ? main.GetDPS() : 0f;

    /// <summary>The additive fire-rate change on the main controller: a rise and a fall by one ratio cancel.</summary>
    public static void ChangeFirerate(PlayerJox? jox, float ratio)
    {
        if (jox?.MainShot is { } main) main.UpdateFirerate(1f + ratio);
    }
}
