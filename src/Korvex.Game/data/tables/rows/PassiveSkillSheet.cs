namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 38 (<c>PassiveSkills</c>), keyed by <c>id</c>; read by CharacterInf, EquipmentInf, VehicleInf, ChapterDataController, OperationController.</summary>
public sealed class PassiveSkillSheet
{
    public int id;
    public string name = null!;
    public EncryptedFloat[] value = null!;
    public string info = null!;

    private static Dictionary<int, PassiveSkillSheet> dictionary = new();

    public static PassiveSkillSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(PassiveSkillSheet), key);

    public static Dictionary<int, PassiveSkillSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, PassiveSkillSheet> map) => dictionary = map;
}
