/*
 * Names three debuff kinds; an unset DebuffType field reads as Dizzy.
 */
namespace Korvex.Game.Soldier.Debuffs;

public enum DebuffType
{
    Dizzy = 0,
    Stun = 1,
    Disarm = 2,
}
