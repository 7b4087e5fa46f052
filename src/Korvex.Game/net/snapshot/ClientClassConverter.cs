namespace Korvex.Game.Net.Snapshot;

/// <summary>
/// Builds the snapshot of the profile for a full upload. One snapshot object and its group records are
/// kept and refreshed on every call (lists are the owners' own), so every call returns the same object.
/// </summary>
public static class ClientClassConverter
{
    private static UserData? _data;

    static ClientClassConverter() => StaticReset.Register(() => _data = null);

    public static UserData GetUserData()
    {
        var data = _data ??= new UserData();
        foreach (var part in SnapshotParts.All) part.Build(data);
        return data;
    }

    public static CurrencyServer GetCurrencyNE() => GetUserData().currency!;

    public static SoldierData GetSoldierData() => GetUserData().soldier!;

    public static SoldierResourceServer GetSoldierResource() => GetUserData().soldierResource!;
}
