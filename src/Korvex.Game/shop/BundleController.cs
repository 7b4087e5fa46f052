/*
 * Picks one row of a bundle table at random and returns its type and amount. Each public method
 * passes its sheet's current table and column readers to Draw, which turns the ratios into running
 * totals, scales a random value to the final total and takes the first row whose total is above
 * it. The prepared rows are cached per row type and rebuilt when the sheet hands out a different
 * table object.
 */
namespace Korvex.Game.Shop;

/// <summary>Bundle draws: one row of a bundle table, with probability proportional to its ratio.</summary>
public static class BundleController
{
    // per row type: the table map the draw list was made from, so a reloaded table is not drawn from stale rows
    private static readonly Dictionary<Type, (object table, ResourceValueSimple[] rows, double[] cumulative)> Cache = new();

    static BundleController() => StaticReset.Register(Cache.Clear);

    public static ResourceValueSimple GetResourceFromCharacterBundle() =>
        Draw(CharacterBundleSheet.GetDictionary(), r => r.typeInt, r => r.num, r => r.ratio);

    public static ResourceValueSimple GetResourceFromWeaponBundle() =>
        Draw(WeaponBundleSheet.GetDictionary(), r => r.typeInt, r => r.num, r => r.ratio);

    public static ResourceValueSimple GetResourceFromArmorBundle() =>
        Draw(ArmorBundleSheet.GetDictionary(), r => r.typeInt, r => r.num, r => r.ratio);

    public static ResourceValueSimple GetResourceFromHelmetBundle() =>
        Draw(HelmetBundleSheet.GetDictionary(), r => r.typeInt, r => r.num, r => r.ratio);

    public static ResourceValueSimple GetResourceFromVehicleBundle() =>
        Draw(VehicleBundleSheet.GetDictionary(), r => r.typeInt, r => r.num, r => r.ratio);

    private static ResourceValueSimple Draw<T>(Dictionary<int, T> table, Func<T, int> type, Func<T, int> num, Func<T, float> ratio)
    {
        if (!Cache.TryGetValue(typeof(T), out var entry) || !ReferenceEquals(entry.table, table))
        {
            var rows = table.OrderBy(p => p.Key).Select(p => p.Value).ToArray();
            var cumulative = new double[rows.Length];
            double sum = 0;
            // Ratios 1, 0 and 3 give totals 1, 1 and 4: a pick of 0.5 takes the first row, a pick
            // of 1 passes both 1s and takes the third. A zero or negative ratio adds no width, so
            // this loop cannot land on it.
            for (var i = 0; i < rows.Length; i++) cumulative[i] = sum += Math.Max(0, ratio(rows[i]));
            if (sum <= 0) throw new InvalidOperationException($"{typeof(T).Name} has no row with a positive ratio to draw from.");
            entry = (table, rows.Select(r => new ResourceValueSimple(type(r), (long)num(r))).ToArray(), cumulative);
            Cache[typeof(T)] = entry;
        }
        var pick = EngineRandom.value * entry.cumulative[^1];
        for (var i = 0; i < entry.rows.Length; i++)
            if (pick < entry.cumulative[i]) return entry.rows[i];
        // Reached when pick equals the final total, which no entry exceeds.
        return entry.rows[^1];
    }
}
