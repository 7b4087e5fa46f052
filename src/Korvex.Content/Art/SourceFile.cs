namespace Korvex.Content.Art;

/// <summary>
/// Writes a file that lives beside the sources (a chapter's tile set) and is read while the verb runs by
/// anything else: unchanged bytes leave the file as it is, changed ones are written aside and moved over it,
/// so a reader never meets half a file.
/// </summary>
public static class SourceFile
{
    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/>; false when the file held them already.</summary>
    public static bool Replace(string path, ReadOnlySpan<byte> bytes)
    {
        if (File.Exists(path) && new FileInfo(path).Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return false;
        var aside = path + ".writing";
        File.WriteAllBytes(aside, bytes.ToArray());
        File.Move(aside, path, overwrite: true);
        return true;
    }

    /// <summary>The same for a text, written as UTF-8 without a byte-order mark.</summary>
    public static bool Replace(string path, string text) => Replace(path, new System.Text.UTF8Encoding(false).GetBytes(text));
}
