namespace Korvex.Game.Core.Sound;

/// <summary>Level sound groups (perk boxes, gate, helicopter); each value's name is the group played.</summary>
public enum AudioOthers
{
    Sound_Others_PerkCamp,
    Sound_Others_PerkChest,
    Sound_Others_PerkTruck,
    Sound_Others_QuaMan,
    Sound_Others_TrucThang,
    Sound_Others_Perk_EmergencyExplosion,
    Sound_Others_Perk_DynamiteDeath,
}
