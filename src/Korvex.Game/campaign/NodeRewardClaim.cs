namespace Korvex.Game.Campaign;

/// <summary>
/// The grant shared by campaign and operation nodes: the zone vehicle's reward skills (11 more
/// experience, 12 more gold, 13 a multiplier over the whole list), the soldier's experience banked
/// through the roster's level rules, and everything else into the stores.
/// </summary>
public static class NodeRewardClaim
{
    public const int SKILL_EXP = 11;
    public const int SKILL_GOLD = 12;
    public const int SKILL_MULTIPLY = 13;

    public static List<ResourceValueSimple> Grant(Dictionary<RESOURCE_TYPE, int> map, int vehicleId, int charId, ref ResourceServer resourceServer)
    {
        var list = ApplyVehicle(map, vehicleId);
        // the soldier gains the experience the list shows, multiplier included
        foreach (var entry in list)
            if (entry.type == (int)RESOURCE_TYPE.EXP_CHARACTER)
                CharacterDataController.instance.UpgradeLevelByExp(charId, (int)Math.Min(entry.value, int.MaxValue));
        var rc = ResourceController.instance;
        foreach (var entry in list) rc.AddResource(entry.type, (long)entry.value);
        resourceServer = new ResourceServer();
        rc.UpdateResource(list, ref resourceServer);
        return list;
    }

    /// <summary>The reward list in the order the types entered the map, with the vehicle's skills applied.</summary>
    public static List<ResourceValueSimple> ApplyVehicle(Dictionary<RESOURCE_TYPE, int> map, int vehicleId)
    {
        float multiplier = 0;
        long goldBonus = 0, expBonus = 0;
        if (vehicleId >= 0 && VehicleController.instance.GetVehicleInf(vehicleId) is { } vehicle)
        {
            var skills = VehicleInfoSheet.Get(vehicleId).passiveskill;
            for (var i = 0; i < skills.Length; i++)
            {
                var level = vehicle.skillLevels is { } levels && i < levels.Length ? levels[i] : -1;
                if (level < 0) continue;
                int s = skills[i];
                float v = PassiveSkillSheet.Get(s).value[level];
                if (s == SKILL_MULTIPLY) multiplier += v;
                else if (s == SKILL_GOLD && map.TryGetValue(RESOURCE_TYPE.GOLD, out var gold)) goldBonus += (long)(v * gold);
                else if (s == SKILL_EXP && map.TryGetValue(RESOURCE_TYPE.EXP_CHARACTER, out var exp)) expBonus += (long)(v * exp);
            }
        }
        if (expBonus > 0) map[RESOURCE_TYPE.EXP_CHARACTER] += (int)expBonus;
        if (goldBonus > 0) map[RESOURCE_TYPE.GOLD] += (int)goldBonus;
        var list = new List<ResourceValueSimple>(map.Count);
        foreach (var (type, value) in map)
            list.Add(new ResourceValueSimple(type, multiplier > 0 ? (long)(multiplier * value) : value));
        return list;
    }
}
