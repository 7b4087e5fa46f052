namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 37 (<c>PowerRatios</c>), keyed by <c>name</c>; read by CharacterDataController.</summary>
public sealed class PowerRatioSheet
{
    public string name = null!;
    public EncryptedInt dividedRatio = new(0);

    private static Dictionary<string, PowerRatioSheet> dictionary = new(StringComparer.Ordinal);

    public static PowerRatioSheet Get(string key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(PowerRatioSheet), key);

    public static Dictionary<string, PowerRatioSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<string, PowerRatioSheet> map) => dictionary = map;
}
