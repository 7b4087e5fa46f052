namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 38 (<c>PassiveSkills</c>), keyed by <c>id</c>; read by CharacterInf, EquipmentInf, VehicleInf, ChapterDataController, OperationController.</summary>
public sealed class PassiveSkillSheet : DesignSheet<PassiveSkillSheet, int>
{
    public int id;
    public string name = null!;
    public EncryptedFloat[] value = null!;
    public string info = null!;
}
