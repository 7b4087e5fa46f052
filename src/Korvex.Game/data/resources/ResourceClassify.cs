/*
 * Sorts the kind numbers into fixed lists: the first six by the counters that hold them, the last
 * five by the item a star kind draws. The blocks repeat the ranges in StoreOf and StarDraw, so
 * change them together.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>The kinds each holder keeps; built once, only read afterwards.</summary>
public static class ResourceClassify
{
    public static readonly IReadOnlyList<int> resourceCurrency = [0, 1, 80, 89, 81];
    public static readonly IReadOnlyList<int> resourceArmor = Range(2, 13);
    public static readonly IReadOnlyList<int> resourceHelmet = Range(26, 37);
    public static readonly IReadOnlyList<int> resourceSoldier = Range(14, 25);
    public static readonly IReadOnlyList<int> resourceVehicle = Range(38, 49);
    public static readonly IReadOnlyList<int> resourceWeapon = Range(50, 61);
    public static readonly IReadOnlyList<int> character = [68, 69, 70];
    public static readonly IReadOnlyList<int> vehicle = [65, 66, 67];
    public static readonly IReadOnlyList<int> weapon = [77, 78, 79];
    public static readonly IReadOnlyList<int> armor = [71, 72, 73];
    public static readonly IReadOnlyList<int> helmet = [74, 75, 76];

    /// <summary>
    /// Both ends count: 2 and 13 give 13 - 2 + 1 = 12 kinds.
    /// </summary>
    private static int[] Range(int first, int last) => Enumerable.Range(first, last - first + 1).ToArray();
}
