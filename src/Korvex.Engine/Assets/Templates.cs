using System.Text.Json;
using System.Text.RegularExpressions;

namespace Korvex.Engine.Assets;

/// <summary>
/// Object templates by address: a registered C# builder, or content/templates/ADDRESS.json. Each is read
/// once into a prototype and cloned on instantiation. Addresses are plain names with slashes; nothing
/// outside the templates folder can be reached through one.
/// </summary>
public static partial class Templates
{
    private static readonly Dictionary<string, GameObject> Prototypes = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Func<GameObject>> Builders = new(StringComparer.Ordinal);

    static Templates() => StaticReset.Register(() =>
    {
        Prototypes.Clear();
        Builders.Clear();
    });

    /// <summary>Registers a builder that returns a prototype (see <see cref="GameObject.CreatePrototype"/>).</summary>
    public static void Register(string address, Func<GameObject> build)
    {
        CheckAddress(address);
        Builders[address] = build;
        Prototypes.Remove(address);
    }

    public static bool Exists(string address) =>
        IsValidAddress(address) && (Builders.ContainsKey(address) || File.Exists(PathOf(address)));

    /// <summary>The prototype of a template; throws naming the address when there is none.</summary>
    public static GameObject Get(string address)
    {
        CheckAddress(address);
        if (Prototypes.TryGetValue(address, out var proto)) return proto;
        if (Builders.TryGetValue(address, out var build))
        {
            proto = build();
            if (!proto.IsPrototype) throw new TemplateException(address, "its builder must return a prototype");
        }
        else
        {
            var path = PathOf(address);
            if (!File.Exists(path)) throw new TemplateException(address, $"no template (looked for {path})");
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            proto = TemplateReader.Read(doc.RootElement, address);
        }
        Prototypes[address] = proto;
        return proto;
    }

    public static GameObject Instantiate(string address, Transform? parent = null) =>
        EngineObject.Instantiate(Get(address), parent);

    public static GameObject Instantiate(string address, Vector3 position, float rotationZ = 0f, Transform? parent = null) =>
        EngineObject.Instantiate(Get(address), position, rotationZ, parent);

    public static bool IsValidAddress(string address) => AddressPattern().IsMatch(address) && !address.Contains("..", StringComparison.Ordinal);

    private static void CheckAddress(string address)
    {
        if (!IsValidAddress(address)) throw new ArgumentException($"\"{address}\" is not a template address");
    }

    private static string PathOf(string address) => AppPaths.Content("templates", address + ".json");

    [GeneratedRegex("^[A-Za-z0-9_][A-Za-z0-9_./ -]*$")]
    private static partial Regex AddressPattern();
}
