namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 8 (<c>OperationEffects</c>), keyed by <c>id</c>; read by no game code.</summary>
public sealed class OperationEffectSheet
{
    public string id = null!;
    public string effect = null!;
    public string info = null!;
    public EncryptedFloat value = new(0);

    private static Dictionary<string, OperationEffectSheet> dictionary = new(StringComparer.Ordinal);

    public static OperationEffectSheet Get(string key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(OperationEffectSheet), key);

    public static Dictionary<string, OperationEffectSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<string, OperationEffectSheet> map) => dictionary = map;
}
