/*
 * Kind of equipment; its number, held in eType, picks the design sheet.
 */
namespace Korvex.Game.Data.Items;

public enum EquipmentType
{
    Weapon = 0,
    Armor = 1,
    Helmet = 2,
}
