/*
 * Checks that one holder at a time can lock a data folder, and that an atomic write leaves either
 * the old or the new text and nothing beside it.
 */
namespace Korvex.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempDataDir _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_second_game_on_the_folder_is_refused_until_the_first_lets_go()
    {
        // The block ends the first lock before the next attempt; a using declaration would hold it
        // to the end of the test.
        using (var first = DataFolderLock.TryAcquire(_dir.Path))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(_dir.Path));
        }
        using var again = DataFolderLock.TryAcquire(_dir.Path);
        Assert.NotNull(again);
    }

    [Fact]
    public void An_atomic_write_replaces_the_file_whole_and_leaves_no_temp_file()
    {
        var path = _dir.File("device_id");
        Assert.True(AtomicFile.WriteAllText(path, "one"));
        Assert.False(AtomicFile.WriteAllText(path, "two", overwrite: false));
        Assert.True(AtomicFile.WriteAllText(path, "three"));
        Assert.Equal("three", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(_dir.Path));
    }
}
