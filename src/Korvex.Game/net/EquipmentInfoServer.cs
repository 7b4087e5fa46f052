namespace Korvex.Game.Net;

/// <summary>Server form of a weapon, armor or helmet.</summary>
public sealed class EquipmentInfoServer : KXObjServer
{
    public int idUnique;
    public int eType;
    public int characterId;
}
