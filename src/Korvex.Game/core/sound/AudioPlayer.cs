namespace Korvex.Game.Core.Sound;

/// <summary>Soldier sound groups; each value's name is the group played.</summary>
public enum AudioPlayer
{
    Character_FootStep,
    Gun_player_1,
    Sound_Character_Rambo_attack,
    Sound_Character_Rambo_skill,
    Sound_Character_Hunter_Attack,
    Sound_Character_Hunter_skill,
    Sound_Character_SWAT_attack,
    Sound_Character_SWAT_skill,
}
