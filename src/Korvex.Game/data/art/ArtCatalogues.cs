using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvex.Game.Data.Art;

/// <summary>
/// Reads the art catalogues from content/art: resources, perks, exchange packs, equipment and soldier
/// display templates, each a JSON file named after its catalogue. Unknown fields and kinds are errors
/// that name the file.
/// </summary>
public static class ArtCatalogues
{
    public const string Resources = "SOArtResources";
    public const string Perks = "SOSpritePerk";
    public const string ExchangePacks = "SOSpritePackExchangeShop";
    public const string Equipment = "SOSpriteEquipment";
    public const string Characters = "SOArtCharacter";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new SpriteReferenceJsonConverter() },
    };

    public static SOArtResources LoadResources() => Load<SOArtResources>(Resources);
    public static SOSpritePerk LoadPerks() => Load<SOSpritePerk>(Perks);
    public static SOSpritePackExchangeShop LoadExchangePacks() => Load<SOSpritePackExchangeShop>(ExchangePacks);
    public static SOSpriteEquipment LoadEquipment() => Load<SOSpriteEquipment>(Equipment);
    public static SOArtCharacter LoadCharacters() => Load<SOArtCharacter>(Characters);

    private static readonly Func<object>[] Loads = [LoadResources, LoadPerks, LoadExchangePacks, LoadEquipment, LoadCharacters];

    /// <summary>
    /// Reads every catalogue once on a worker thread and keeps nothing: the serializer's first look at each
    /// kind of entry (and the code compiled for it), some tens of milliseconds of the level's first frame,
    /// is then over when a scene reads its catalogues. What is wrong with a file is not reported here: the
    /// scene's own read reports it.
    /// </summary>
    public static Task ReadAhead() => Task.Run(() =>
    {
        foreach (var load in Loads)
        {
            try { load(); }
            catch (Exception) { }
        }
    });

    /// <summary>The catalogue, or an empty one after logging what is wrong with its file (screens then show placeholders).</summary>
    public static T LoadOrEmpty<T>(Func<T> load) where T : new()
    {
        try { return load(); }
        catch (InvalidDataException e)
        {
            Debug.LogError(e.Message);
            return new T();
        }
    }

    private static T Load<T>(string name)
    {
        var path = AppPaths.Content("art", name + ".json");
        if (!File.Exists(path)) throw new InvalidDataException($"art catalogue {name}: no file (looked for {path})");
        return Parse<T>(name, File.ReadAllText(path));
    }

    /// <summary>Reads catalogue text; what is wrong is reported naming the catalogue.</summary>
    public static T Parse<T>(string name, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options)
                ?? throw new InvalidDataException($"art catalogue {name}: the file holds nothing");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"art catalogue {name}: {e.Message}", e);
        }
    }
}
