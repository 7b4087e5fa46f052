/*
 * Checks how the device id is created, read back, and reported when its file is lost or damaged.
 * DeviceIdentity and AppPaths keep static state, so the class joins the Engine collection, whose
 * tests do not run in parallel, and resets that state before and after each test.
 */
namespace Korvex.Engine.Tests.Storage;

[Collection("Engine")]
public sealed class DeviceIdentityTests : IDisposable
{
    private readonly TempDataDir _dir = new();

    public DeviceIdentityTests()
    {
        StaticReset.ResetAll();
        AppPaths.DataDirectory = _dir.Path;
    }

    public void Dispose()
    {
        StaticReset.ResetAll();
        _dir.Dispose();
    }

    [Fact]
    public void The_id_is_made_once_and_read_back_by_the_next_start()
    {
        var first = DeviceIdentity.DeviceId;
        Assert.Equal(first, File.ReadAllText(_dir.File(DeviceIdentity.FileName)));
        // Stands for a new start: the id must now come from the file. The folder is set again
        // after the reset, as in the constructor.
        StaticReset.ResetAll();
        AppPaths.DataDirectory = _dir.Path;
        Assert.Equal(first, DeviceIdentity.DeviceId);
        Assert.False(DeviceIdentity.LostEarlierId);
    }

    [Fact]
    public void Losing_the_id_file_while_saves_exist_is_reported()
    {
        // Leaves a save file with no id file beside it, which is how a lost id is recognised.
        using (var store = new EncryptedSaveStore(_dir.File(SaveStore.FileName)))
            store.Save("k", 1, new SaveStoreSettings());
        var errors = new List<string>();
        Debug.ConsoleEnabled = false;
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };

        // Reading the id triggers the check; the value itself is not needed.
        _ = DeviceIdentity.DeviceId;

        Debug.ConsoleEnabled = true;
        Assert.True(DeviceIdentity.LostEarlierId);
        Assert.Contains(errors, e => e.Contains(DeviceIdentity.FileName));
        Assert.True(File.Exists(_dir.File(SaveStore.FileName)));
    }

    [Fact]
    public void A_damaged_id_file_stops_start_up_and_is_left_as_it_is()
    {
        File.WriteAllText(_dir.File(DeviceIdentity.FileName), "  ");
        Assert.Throws<InvalidDataException>(() => DeviceIdentity.DeviceId);
        Assert.Equal("  ", File.ReadAllText(_dir.File(DeviceIdentity.FileName)));
    }
}
