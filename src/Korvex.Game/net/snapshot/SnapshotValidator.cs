/*
 * Tests the snapshot member by member and stops at the first failure, returning its description,
 * or null when every test passes. It only reads, and UserData.Validate is the way in.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Checks a server snapshot before any of it reaches the profile: numbers in range, texts and lists bounded.</summary>
public static class SnapshotValidator
{
    /// <summary>
    /// The limit is inclusive: 10,000 items pass and 10,001 fail.
    /// </summary>
    public const int MaxListLength = 10_000;

    public static string? Validate(UserData data)
    {
        if (data.id < 0) return $"userData.id is {data.id}";
        if (data.sequence < 0) return $"userData.sequence is {data.sequence}";
        if (data.userInfo is { } info)
        {
            // Once userInfo is present its name is required, whereas a null languageCode or
            // characters passes the length patterns below.
            if (info.name is null || info.name.Length > Session.WireLimits.MaxNameLength) return "userData.userInfo.name is missing or too long";
            if (info.languageCode is { Length: > 16 }) return "userData.userInfo.languageCode is too long";
            if (info.characters is { Length: > 16 }) return "userData.userInfo.characters is too long";
        }
        if (data.currency is { } c && (c.gem < 0 || c.gold < 0 || c.energy < 0 || c.mileagePoint < 0 || c.supplyBox < 0 || c.lastUpdateEnergy < 0))
            return "userData.currency holds a negative amount";
        if (data.soldier is { } s)
        {
            // Lengths are tested before the null scan, so that scan walks at most 10,000 items per
            // list.
            if (TooLong(s.charactersInfo) || TooLong(s.vehiclesInfo) || TooLong(s.weapons) || TooLong(s.armors) || TooLong(s.helmets))
                return "userData.soldier holds an over-long list";
            // A null list makes the conditional call yield null, which is not true, so an absent
            // list passes.
            if (s.charactersInfo?.Any(x => x is null) == true || s.vehiclesInfo?.Any(x => x is null) == true
                || s.weapons?.Any(x => x is null) == true || s.armors?.Any(x => x is null) == true || s.helmets?.Any(x => x is null) == true)
                return "userData.soldier holds a null item";
        }
        if (data.starterPack is { Length: > 64 }) return "userData.starterPack is too long";
        return null;
    }

    private static bool TooLong<T>(List<T>? list) => list is { Count: > MaxListLength };
}
