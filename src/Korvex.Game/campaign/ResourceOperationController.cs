namespace Korvex.Game.Campaign;

/// <summary>
/// The reward walk of an operation node: experience per wave, plus five times the expected amount
/// of the day's and zone's materials; Saturday pays gold and Sunday gems instead.
/// </summary>
public static class ResourceOperationController
{
    public static readonly Dictionary<RESOURCE_TYPE, int> dicResourceValues = new();

    // The columns of each weekday's family that zones 0 to 3 pay: the base item, the materials, the parts, the blueprints.
    private static readonly int[] ZoneStart = [0, 1, 5, 9];
    private static readonly int[] ZoneLength = [1, 4, 4, 3];
    // Weekday → material family of the campaign walk (Wednesday helmets, Thursday armor).
    private static readonly int[] DayFamily = [0, 1, 3, 2, 4];

    public static Dictionary<RESOURCE_TYPE, int> GetResource(int waveStart, int waveEnd, int operationDay, int zoneId, List<PerkResource>? perkResources, int rank)
    {
        dicResourceValues.Clear();
        if (perkResources is { Count: > 0 })
            ResourceChapterController.AddPerkResources(dicResourceValues, PerkResourcesSheet.Get(rank), perkResources);
        for (var w = waveStart; w <= waveEnd; w++)
        {
            var row = EnemyResourcesSheet.Get(w);
            Add(RESOURCE_TYPE.EXP_CHARACTER, row.exp);
            switch (operationDay)
            {
                case >= 0 and <= 4 when zoneId is >= 0 and <= 3:
                    var family = ResourceChapterController.Family(DayFamily[operationDay]);
                    for (var i = ZoneStart[zoneId]; i < ZoneStart[zoneId] + ZoneLength[zoneId]; i++)
                        Add(family[i].type, RandomWrapper.RoundingValue(family[i].column(row) * 5));
                    break;
                case 5:
                    Add(RESOURCE_TYPE.GOLD, row.gold * 5);
                    break;
                case 6:
                    Add(RESOURCE_TYPE.GEM, RandomWrapper.RoundingValue(row.gold * 5 / 100f));
                    break;
            }
        }
        return dicResourceValues;
    }

    private static void Add(RESOURCE_TYPE type, int value) => ResourceChapterController.Add(dicResourceValues, type, value);
}
