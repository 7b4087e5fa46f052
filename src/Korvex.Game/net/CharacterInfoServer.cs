/*
 * Extends the shared item record with exp, filled either at construction or by refreshing an
 * existing instance through UpdateData.
 */
namespace Korvex.Game.Net;

/// <summary>Server form of a soldier.</summary>
public sealed class CharacterInfoServer : KXObjServer
{
    public int exp;

    public CharacterInfoServer()
    {
    }

    public CharacterInfoServer(CharacterInf soldier) : base(soldier) => exp = soldier.exp;

    public void UpdateData(CharacterInf soldier)
    {
        id = soldier.id;
        level = soldier.level;
        // A null slot array clears the stored one, unlike EquipmentInfoServer.
        skillLevels = soldier.skillLevels is { } s ? (int[])s.Clone() : null;
        rank = soldier.rank;
        exp = soldier.exp;
    }
}
