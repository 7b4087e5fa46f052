/*
 * Describes a mileage-shop offer and works out its points from two tables: the item's own sheet
 * gives its starting rank, and the MileageShopSheet row for its kind gives the points for that
 * rank.
 */
namespace Korvex.Game.Shop;

/// <summary>One mileage-shop offer: a concrete item of a kind (<see cref="type"/>, <see cref="typeDetail"/> its id), bought or not.</summary>
public sealed class Mileage
{
    public int id;
    public bool bought;
    public int type;
    public int typeDetail;

    public ResourceSoliderType GetTypeEnum() => (ResourceSoliderType)type;

    public int GetRank() => GetTypeEnum() switch
    {
        ResourceSoliderType.CHARACTER => CharacterInfoSheet.Get(typeDetail).rankStart,
        ResourceSoliderType.WEAPON => WeaponInfoSheet.Get(typeDetail).rankStart,
        ResourceSoliderType.ARMOR => ArmorInfoSheet.Get(typeDetail).rankStart,
        ResourceSoliderType.HELMET => HelmetInfoSheet.Get(typeDetail).rankStart,
        ResourceSoliderType.VEHICLE => VehicleInfoSheet.Get(typeDetail).rankStart,
        _ => 0,
    };

    /// <summary>
    /// Sheet rows count from 1 while kinds count from 0, so a weapon (type 1) of rank 4 reads
    /// stars4 of row 2. Another type, or a rank outside 3 to 5, gives 0.
    /// </summary>
    public int GetMileagePoint() => type is >= 0 and <= 4 ? GetMileagePointByRank(MileageShopSheet.Get(type + 1), GetRank()) : 0;

    public static int GetMileagePointByRank(MileageShopSheet row, int rank) => rank switch
    {
        3 => row.stars3,
        4 => row.stars4,
        5 => row.stars5,
        _ => 0,
    };
}
