/*
 * Picks a list by equipment type and uses the id as its index, so inserting or removing an entry
 * shifts the picture of every later id.
 */
namespace Korvex.Game.Data.Art;

/// <summary>Equipment pictures held directly, indexed by equipment id.</summary>
[Serializable]
public class SOSpriteEquipment
{
    public List<string> lstWeaponIds = new();
    public List<string> lstArmorIds = new();
    public List<string> lstHelmetIds = new();

    public string? GetSprite(EquipmentType type, int id)
    {
        var list = type switch
        {
            EquipmentType.Weapon => lstWeaponIds,
            EquipmentType.Armor => lstArmorIds,
            EquipmentType.Helmet => lstHelmetIds,
            _ => null,
        };
        // With 3 entries, ids 0 to 2 resolve; -1, 3 or a type without a list gives null.
        return list is null || id < 0 || id >= list.Count ? null : list[id];
    }
}
