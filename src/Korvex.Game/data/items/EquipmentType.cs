namespace Korvex.Game.Data;

public enum EquipmentType
{
    Weapon = 0,
    Armor = 1,
    Helmet = 2,
}
