using Korvex.Content.Art;

namespace Korvex.Game.Tests.Content;

/// <summary>
/// The art verb rewrites the chapters' tile sets beside the sources while other readers may open them: a file
/// that already holds the bytes is left untouched, a changed one is swapped in whole.
/// </summary>
public sealed class SourceFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("korvex-sourcefile-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void The_same_bytes_leave_the_file_untouched_and_new_ones_replace_it_whole()
    {
        var path = Path.Combine(_dir, "chapter1.tsj");
        Assert.True(SourceFile.Replace(path, "{\"a\": 1}\n"));
        var written = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(path, written);

        Assert.False(SourceFile.Replace(path, "{\"a\": 1}\n"));
        Assert.Equal(written, File.GetLastWriteTimeUtc(path));

        // a reader holding the old file open keeps reading the old bytes; the path names the new ones
        using (var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            Assert.True(SourceFile.Replace(path, "{\"a\": 22}\n"));
            Assert.Equal("{\"a\": 1}\n", new StreamReader(reader).ReadToEnd());
        }
        Assert.Equal("{\"a\": 22}\n", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(_dir));
        // no byte-order mark: the tile set's JSON starts with its brace
        Assert.Equal((byte)'{', File.ReadAllBytes(path)[0]);
    }
}
