namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 19 (<c>EnemyPowers</c>), keyed by <c>waveLevel</c>; read by LevelNode.</summary>
public sealed class EnemyPowerSheet
{
    public int waveLevel;
    public EncryptedDouble power = new(0);

    private static Dictionary<int, EnemyPowerSheet> dictionary = new();

    public static EnemyPowerSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(EnemyPowerSheet), key);

    public static Dictionary<int, EnemyPowerSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, EnemyPowerSheet> map) => dictionary = map;
}
