namespace Korvex.Game.Campaign;

/// <summary>
/// Squad rules shared by campaign zones and operation zones: a soldier or vehicle sits at most once
/// among the zones, choosing one that sits elsewhere swaps it, and the auto-fill builds every squad
/// from the player's own soldiers and vehicles, strongest vehicle to the strongest zone.
/// </summary>
public static class SquadRules
{
    /// <summary>
    /// Puts a soldier in a slot. A soldier that sat elsewhere swaps with the slot's previous occupant;
    /// each soldier keeps its own stamina, so none is duplicated or lost.
    /// </summary>
    public static void SelectCharacter(Zone[] zones, int zone, int charId, int index)
    {
        var target = zones[zone].characterPlayings[index];
        int t = target.id, s = target.stamina;
        var chosenStamina = s;
        var chosenRefill = target.refillStamina;
        var moved = false;
        foreach (var z in zones)
        {
            foreach (var slot in z.characterPlayings)
            {
                if (slot.id != charId || ReferenceEquals(slot, target)) continue;
                if (!moved) { chosenStamina = slot.stamina; chosenRefill = slot.refillStamina; moved = true; }
                slot.id = t;
                slot.stamina = s;
                slot.refillStamina = target.refillStamina;
            }
            if (moved) break;
        }
        target.id = charId;
        target.stamina = chosenStamina;
        target.refillStamina = chosenRefill;
    }

    /// <summary>Puts a vehicle in a zone; the zone that had it takes this zone's previous vehicle.</summary>
    public static void SelectVehicle(Zone[] zones, int zoneId, int vehiId)
    {
        var v = zones[zoneId].vehicle;
        var holder = Array.Find(zones, z => z.vehicle == vehiId);
        if (holder is not null) holder.vehicle = v;
        zones[zoneId].vehicle = vehiId;
    }

    /// <summary>Rebuilds every squad and the vehicles of the first zones from the owned soldiers and vehicles.</summary>
    public static void AutoFill(Zone[] zones)
    {
        var roster = CharacterDataController.instance;
        var totalNodes = 0;
        foreach (var z in zones)
        {
            z.ResetCharacterPlaying();
            totalNodes += z.nodes?.Count ?? 0;
        }
        var vehicles = VehicleController.instance.GetVehicleInfsSortByPower();
        var a = Math.Min(zones.Length, vehicles.Count);
        var order = new Zone[a];
        var powers = new long[a];
        for (var i = 0; i < a; i++) { order[i] = zones[i]; powers[i] = zones[i].GetPower(); }
        // this exchange sort fixes the order of equal powers
        for (var i = 0; i < a - 1; i++)
            for (var j = i; j < a; j++)
                if (powers[i] < powers[j])
                {
                    (powers[i], powers[j]) = (powers[j], powers[i]);
                    (order[i], order[j]) = (order[j], order[i]);
                }
        for (var k = 0; k < a; k++) order[k].vehicle = vehicles[k].id;

        var soldiers = roster.GetCharacterInfsSortByPower();
        for (var i = 0; i < a; i++)
        {
            var zone = order[i];
            var nodes = zone.nodes ?? new List<LevelNode>();
            for (var j = 0; j < nodes.Count && j < Zone.SQUAD_SIZE && soldiers.Count > 0; j++)
            {
                var best = soldiers[0];
                var c = roster.GetTotalPowerIncludeVehicle(best, zone.vehicle);
                var d = nodes[j].GetPowerStart();
                for (var k = 1; k < Math.Min(totalNodes, soldiers.Count); k++)
                {
                    var e = roster.GetTotalPowerIncludeVehicle(soldiers[k], zone.vehicle);
                    if (e < c && e >= d) { best = soldiers[k]; c = e; }
                }
                zone.characterPlayings[j] = new CharacterPlaying(best.id, 1);
                soldiers.Remove(best);
            }
        }
        for (var i = 0; i < a && soldiers.Count > 0; i++)
            foreach (var slot in order[i].characterPlayings)
            {
                if (soldiers.Count == 0) break;
                if (slot.id != -1) continue;
                slot.id = soldiers[0].id;
                slot.stamina = 1;
                soldiers.RemoveAt(0);
            }
    }

    public static long TotalPower(Zone? zone)
    {
        if (zone is null || !zone.HaveVehicle()) return 0;
        long total = 0;
        for (var i = 0; i < zone.characterPlayings.Length; i++) total += CharacterPower(zone, i);
        return total;
    }

    public static long CharacterPower(Zone? zone, int index)
    {
        if (zone is null || !zone.HaveVehicle() || index < 0 || index >= zone.characterPlayings.Length) return 0;
        var roster = CharacterDataController.instance;
        return roster.GetCharacter(zone.characterPlayings[index].id) is { } c ? roster.GetTotalPowerIncludeVehicle(c, zone.vehicle) : 0;
    }

    public static CharacterInf?[] Characters(Zone? zone) =>
        zone is null ? new CharacterInf?[Zone.SQUAD_SIZE] : CharacterDataController.instance.GetCharacters(zone.characterPlayings);

    public static bool IsCharacterInZoneSameClass(Zone zone, CharacterClass characterClass)
    {
        var roster = CharacterDataController.instance;
        foreach (var slot in zone.characterPlayings)
            if (slot.id < 0 || roster.GetCharacterClass(slot.id) != characterClass) return false;
        return true;
    }

    /// <summary>The vehicle's class passive counts only for a full squad of the class it favours.</summary>
    public static float PassiveBonus(Zone? zone, VehicleInf? vehicle)
    {
        if (zone is null || vehicle is null || !zone.IsFullCharacter()) return 0f;
        return IsCharacterInZoneSameClass(zone, vehicle.GetImproveClass()) ? vehicle.GetPassiveSkillValue(0) : 0f;
    }
}
