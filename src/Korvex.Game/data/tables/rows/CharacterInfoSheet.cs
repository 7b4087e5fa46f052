namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 32 (<c>CharacterInfos</c>), keyed by <c>id</c>; read by CharacterDataController, CharacterInf, SkillData, GachaController, Mileage, ShopMileageController.</summary>
public sealed class CharacterInfoSheet : DesignSheet<CharacterInfoSheet, int>
{
    public int id;
    public string name = null!;
    public EncryptedInt rankStart = new(0);
    public EncryptedInt price = new(0);
    public string charClass = null!;
    public EncryptedFloat dps = new(0);
    public EncryptedFloat health = new(0);
    public EncryptedFloat[] skillValue = null!;
    public EncryptedFloat skillDuration = new(0);
    public EncryptedInt[] passiveskill = null!;
}
