namespace Korvex.Game.LiveOps;

/// <summary>
/// The emergency supplies (upgrade materials earned by watching ads), as far as the upgrade screens ask:
/// which materials count, and the slots they are put in. The ad supplies screen that fills and pays out
/// the slots is not built yet; the slots live for the session.
/// </summary>
public sealed class AdEmergencyController : NMSingleton<AdEmergencyController>
{
    public const int SLOT_COUNT = 3;
    public const int BLANK = -1;

    public readonly int[] slots = [BLANK, BLANK, BLANK];

    public static bool IsUpgradeMaterial(RESOURCE_TYPE type) => (int)type is >= 2 and <= 61;

    public bool IsShowEmergencyInUpgrade(IEnumerable<RESOURCE_TYPE> types) => types.Any(IsUpgradeMaterial);

    public bool IsFullSlot() => Array.IndexOf(slots, BLANK) < 0;

    public bool IsItemEmergencyInSlot(IEnumerable<RESOURCE_TYPE> types) => types.Any(t => Array.IndexOf(slots, (int)t) >= 0);

    /// <summary>Puts the missing upgrade materials that are not in a slot yet into the blank slots, in order.</summary>
    public void AutoSelectResource(IEnumerable<RESOURCE_TYPE> types)
    {
        foreach (var t in types)
        {
            if (!IsUpgradeMaterial(t) || Array.IndexOf(slots, (int)t) >= 0) continue;
            var blank = Array.IndexOf(slots, BLANK);
            if (blank < 0) return;
            slots[blank] = (int)t;
        }
    }
}
