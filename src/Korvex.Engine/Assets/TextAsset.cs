using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Korvex.Engine.Assets;

/// <summary>
/// A text file of content/text addressed by name (a bullet picture, say). Addresses are plain
/// folder/name paths, so no template can reach outside that folder.
/// </summary>
public sealed partial class TextAsset
{
    private static readonly ConcurrentDictionary<string, TextAsset> Cache = new(StringComparer.Ordinal);

    static TextAsset() => StaticReset.Register(Cache.Clear);

    public string name { get; }
    public string text { get; }

    public TextAsset(string name, string text)
    {
        this.name = name;
        this.text = text;
    }

    [GeneratedRegex(@"^[A-Za-z0-9_\-]+(/[A-Za-z0-9_\-]+)*$")]
    private static partial Regex AddressPattern();

    public static bool IsValidAddress(string? address) => address is not null && AddressPattern().IsMatch(address);

    public static string PathOf(string address) => AppPaths.Content("text", address + ".txt");

    /// <summary>The text at the address; a bad or missing address is an error naming it.</summary>
    public static TextAsset Load(string? address)
    {
        if (!IsValidAddress(address)) throw new InvalidDataException($"text address \"{address}\" is not a folder/name path");
        return Cache.GetOrAdd(address!, a =>
        {
            var path = PathOf(a);
            if (!File.Exists(path)) throw new FileNotFoundException($"text \"{a}\" has no file content/text/{a}.txt", path);
            return new TextAsset(a, File.ReadAllText(path));
        });
    }
}
