namespace Korvex.Game.Tests.Data.Profile;

/// <summary>A fresh data folder with a fixed device id and a clock that only moves when told.</summary>
public abstract class ProfileFixture : IDisposable
{
    public const string DeviceId = "device-fixed-1";

    protected readonly string DataDir;
    protected readonly ManualClockSource ClockSource;

    protected ProfileFixture()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        DataDir = Path.Combine(Path.GetTempPath(), "korvex-game-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(Path.Combine(DataDir, DeviceIdentity.FileName), DeviceId);
        AppPaths.DataDirectory = DataDir;
        ClockSource = new ManualClockSource(LocalToUtc(new DateTime(2024, 3, 4, 12, 0, 0)));
        Clock.Source = ClockSource;
    }

    /// <summary>Ends the "process": every static and singleton is dropped, the files stay.</summary>
    protected void Restart(string? deviceId = null)
    {
        var clock = ClockSource;
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        if (deviceId != null) File.WriteAllText(Path.Combine(DataDir, DeviceIdentity.FileName), deviceId);
        AppPaths.DataDirectory = DataDir;
        Clock.Source = clock;
    }

    protected static DateTime LocalToUtc(DateTime local) => DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime();

    protected void SetLocalNow(DateTime local) => ClockSource.UtcNow = LocalToUtc(local);

    // virtual: fixtures that own more (a peer process) must be reached through IDisposable too
    public virtual void Dispose()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = true;
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
    }
}
