/*
 * Tells whether a try-it-now trial is of a soldier or a weapon.
 */
namespace Korvex.Game.Menus;

public enum TryType
{
    Character = 0,
    Weapon = 1,
}
