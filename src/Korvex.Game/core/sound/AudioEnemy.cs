namespace Korvex.Game.Core.Sound;

/// <summary>Enemy sound groups; each value's name is the group played.</summary>
public enum AudioEnemy
{
    Sound_Enemy_Grenade_explosion,
    Sound_Enemy_Sniper_attack_laser,
    Sound_Enemy_ThrowGrenade,
    Sound_Enemy_Drone_explosion,
    Sound_Enemy_Human_explosion,
    Sound_Enemy_Soi_attack_1,
    Sound_Enemy_Soi_attack_2,
    Sound_Enemy_Soi_die_1,
    Sound_Enemy_Soi_die_2,
    Sound_Enemy_launch_rocket,
    Sound_Enemy_explosion_rocket,
}
