namespace Korvex.Game.Net;

/// <summary>Server form of a weapon, armor or helmet.</summary>
public sealed class EquipmentInfoServer : KXObjServer
{
    public int idUnique;
    public int eType;
    public int characterId;

    public EquipmentInfoServer()
    {
    }

    public EquipmentInfoServer(EquipmentInf item) : base(item)
    {
        idUnique = item.idUnique;
        eType = item.eType;
        characterId = item.characterId;
    }

    /// <summary>Copies the item in; an item without slots leaves the stored slot array as it was.</summary>
    public void UpdateData(EquipmentInf item)
    {
        id = item.id;
        level = item.level;
        if (item.skillLevels is { } s) skillLevels = (int[])s.Clone();
        rank = item.rank;
        idUnique = item.idUnique;
        eType = item.eType;
        characterId = item.characterId;
    }
}
