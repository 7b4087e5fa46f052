/*
 * Builds the lines afresh from the ResourceController singleton on every call and caches nothing,
 * so that instance and its currency must exist first.
 */
namespace Korvex.Game.Data;

/// <summary>Development screen text: the wallet, energy with its countdown and the five material stores.</summary>
public static class ProfileDevReport
{
    public static IReadOnlyList<string> Lines()
    {
        var rc = ResourceController.instance;
        var c = rc.currency;
        var lines = new List<string>
        {
            $"Gold {c.gold}  Gems {c.gem}  Mileage {c.mileagePoint}  Supply boxes {c.supplyBox}",
            $"Energy {c.energy}/{rc.GetMaxEnergy()}  {EnergyCountdown(rc)}",
        };
        lines.Add(Store("Soldier", rc.resourceCharacter));
        lines.Add(Store("Weapon", rc.resourceWeapon));
        lines.Add(Store("Armor", rc.resourceArmor));
        lines.Add(Store("Helmet", rc.resourceHelmet));
        lines.Add(Store("Vehicle", rc.resourceVehicle));
        return lines;
    }

    private static string EnergyCountdown(ResourceController rc)
    {
        // A zero timestamp means no countdown is running, whatever the energy count says.
        if (rc.currency.lastUpdateEnergy == 0) return "full";
        var due = DateTimeUtil.GetDateTimeFromMiliSecond(rc.currency.lastUpdateEnergy + ResourceController.MUN_MINUTE_TO_INCREASE_ENERGY * 60_000L);
        var left = due - DateTimeUtil.Now;
        // An overdue point shows 00:00 rather than negative parts.
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        // Total minutes keep the hours in: 1 h 5 min 9 s prints as 65:09.
        return $"next point in {(int)left.TotalMinutes:00}:{left.Seconds:00}";
    }

    private static string Store(string name, object store)
    {
        // Reflection picks up public fields typed exactly long, so a new counter of that type
        // appears without a change here, while an int field or a property does not.
        var counters = store.GetType().GetFields().Where(f => f.FieldType == typeof(long))
            .Select(f => $"{f.Name} {f.GetValue(store)}");
        return $"{name}: " + string.Join(", ", counters);
    }
}
