namespace Korvex.Game.Shop;

/// <summary>Draws owned items: a new item is unlocked, a duplicate turns into mileage points.</summary>
public static class GachaController
{
    private const int FirstSpecialEquipmentId = 6; // ids 0 to 5 are the class training items

    /// <summary>
    /// One item of <paramref name="resourceKind"/> at starting rank <paramref name="rank"/> (id -1 draws at random).
    /// Returns the star kind with the item id as detail, and -1 (new) or the duplicate's mileage points as value.
    /// </summary>
    public static ResourceValue Gacha(RESOURCE_KIND_SIMPLE resourceKind, int rank, int id)
    {
        var star = StarKind(resourceKind, rank);
        if (id == -1) id = DrawId(resourceKind, rank);
        // no item of that rank (the validator refuses such tables): nothing is granted
        if (id == -1) return new ResourceValue((int)star, -1, 0);
        if (!GameServices.Shop.IsOwned(resourceKind, id))
        {
            GameServices.Shop.Unlock(resourceKind, id);
            return new ResourceValue((int)star, id, -1);
        }
        return new ResourceValue((int)star, id, DuplicatePoints(resourceKind, rank));
    }

    public static RESOURCE_TYPE StarKind(RESOURCE_KIND_SIMPLE kind, int rank)
    {
        if (rank is < 3 or > 5) throw new ArgumentOutOfRangeException(nameof(rank), rank, "star items have rank 3 to 5");
        var first = kind switch
        {
            RESOURCE_KIND_SIMPLE.ResourceVehicle => RESOURCE_TYPE.VEHICLE_3_STAR,
            RESOURCE_KIND_SIMPLE.ResourceCharacter => RESOURCE_TYPE.CHARACTER_3_STAR,
            RESOURCE_KIND_SIMPLE.ResourceArmor => RESOURCE_TYPE.ARMOR_3_STAR,
            RESOURCE_KIND_SIMPLE.ResourceHelmet => RESOURCE_TYPE.HELMET_3_STAR,
            RESOURCE_KIND_SIMPLE.ResourceWeapon => RESOURCE_TYPE.WEAPON_3_STAR,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no star items of this kind"),
        };
        return first + (rank - 3);
    }

    private static readonly HashSet<(RESOURCE_KIND_SIMPLE, int)> _loggedEmpty = new();

    static GachaController() => StaticReset.Register(_loggedEmpty.Clear);

    private static int DrawId(RESOURCE_KIND_SIMPLE kind, int rank)
    {
        var ids = CandidateIds(kind, rank);
        if (ids.Count > 0) return ids[EngineRandom.Range(0, ids.Count)];
        if (_loggedEmpty.Add((kind, rank))) Debug.LogError($"gacha: {TableName(kind)} has no item of start rank {rank}; the draw grants nothing");
        return -1;
    }

    private static string TableName(RESOURCE_KIND_SIMPLE kind) => kind switch
    {
        RESOURCE_KIND_SIMPLE.ResourceCharacter => nameof(CharacterInfoSheet),
        RESOURCE_KIND_SIMPLE.ResourceWeapon => nameof(WeaponInfoSheet),
        RESOURCE_KIND_SIMPLE.ResourceArmor => nameof(ArmorInfoSheet),
        RESOURCE_KIND_SIMPLE.ResourceHelmet => nameof(HelmetInfoSheet),
        _ => nameof(VehicleInfoSheet),
    };

    /// <summary>The ids a random draw of that kind and start rank picks from, in id order.</summary>
    public static List<int> CandidateIds(RESOURCE_KIND_SIMPLE kind, int rank)
    {
        return kind switch
        {
            RESOURCE_KIND_SIMPLE.ResourceCharacter => Ids(CharacterInfoSheet.GetDictionary(), r => r.rankStart, rank, 0),
            RESOURCE_KIND_SIMPLE.ResourceWeapon => Ids(WeaponInfoSheet.GetDictionary(), r => r.rankStart, rank, FirstSpecialEquipmentId),
            RESOURCE_KIND_SIMPLE.ResourceArmor => Ids(ArmorInfoSheet.GetDictionary(), r => r.rankStart, rank, FirstSpecialEquipmentId),
            RESOURCE_KIND_SIMPLE.ResourceHelmet => Ids(HelmetInfoSheet.GetDictionary(), r => r.rankStart, rank, FirstSpecialEquipmentId),
            RESOURCE_KIND_SIMPLE.ResourceVehicle => Ids(VehicleInfoSheet.GetDictionary(), r => r.rankStart, rank, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no items of this kind"),
        };
    }

    // Sorted, so a seeded draw picks the same item whatever order the table was read in.
    private static List<int> Ids<T>(Dictionary<int, T> rows, Func<T, int> rankStart, int rank, int firstId)
    {
        var ids = new List<int>();
        foreach (var (key, row) in rows)
            if (key >= firstId && rankStart(row) == rank) ids.Add(key);
        ids.Sort();
        return ids;
    }

    private static int DuplicatePoints(RESOURCE_KIND_SIMPLE kind, int rank)
    {
        var rowId = kind switch
        {
            RESOURCE_KIND_SIMPLE.ResourceCharacter => 1,
            RESOURCE_KIND_SIMPLE.ResourceWeapon => 2,
            RESOURCE_KIND_SIMPLE.ResourceArmor => 3,
            RESOURCE_KIND_SIMPLE.ResourceHelmet => 4,
            _ => 5,
        };
        var row = DuplicatePointSheet.Get(rowId);
        return rank switch { 3 => row.stars3, 4 => row.stars4, _ => row.stars5 };
    }
}
