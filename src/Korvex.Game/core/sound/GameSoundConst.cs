/*
 * Feeds the sound registry as well as the callers: GameSoundLibrary collects the public string
 * constants here by reflection and makes a group, with a clip of the same name, from each one that
 * is not music. A new constant therefore needs a clip file, and a string that is not a sound name
 * must not be put here. Values that repeat a name of the typed enums collapse into one group only
 * while the spelling matches exactly, case included.
 */
namespace Korvex.Game.Core.Sound;

/// <summary>Sound-group and music names used across the game. The footstep name is lower case, unlike <see cref="AudioPlayer.Character_FootStep"/>; both are groups.</summary>
public static class GameSoundConst
{
    /// <summary>
    /// The three music names are also listed in GameSoundLibrary.Music, which keeps them out of the
    /// sound groups and gives each its own playlist; a further music name must be added there too.
    /// </summary>
    public const string AUDIO_BACKGROUND_MENU = "Sound_Music_Menu";
    public const string AUDIO_BACKGROUND_SHOP = "Sound_Music_Shop";
    /// <summary>
    /// Also the one song of Playlist_Background_Ingame, the playlist GameSoundManager starts by
    /// default with the run.
    /// </summary>
    public const string AUDIO_BACKGROUND_INGAME = "Sound_Music_Ingame_1";
    public const string AUDIO_ENEMY_GENERAL_GRENADE_EXPLOSION = "Sound_Enemy_Grenade_explosion";
    public const string AUDIO_ENEMY_GENERAL_ROCKET_EXPLOSION = "Sound_Enemy_explosion_rocket";
    /// <summary>
    /// Doubles as the Terminator's attack sound in GameSoundCallPlayerSoundByClass. No class list
    /// holds it, so it stays among the general groups.
    /// </summary>
    public const string AUDIO_ENEMY_GENERAL_ROCKETLAUNCH = "Sound_Enemy_launch_rocket";
    public const string AUDIO_ENEMY_GENERAL_LASER = "Sound_Enemy_Sniper_attack_laser";
    public const string AUDIO_ENEMY_GENERAL_THROWGRENADE = "Sound_Enemy_ThrowGrenade";
    public const string AUDIO_ENEMY_DRONE_EXPLOSION = "Sound_Enemy_Drone_explosion";
    public const string AUDIO_ENEMY_HUMAN_EXPLOSION = "Sound_Enemy_Human_explosion";
    /// <summary>
    /// The wolf constants carry the Soi names of AudioEnemy; changing one side alone would leave
    /// two groups, each wanting its own clip.
    /// </summary>
    public const string AUDIO_ENEMY_WOLF_ATTACK_1 = "Sound_Enemy_Soi_attack_1";
    public const string AUDIO_ENEMY_WOLF_ATTACK_2 = "Sound_Enemy_Soi_attack_2";
    public const string AUDIO_ENEMY_WOLF_DIE_1 = "Sound_Enemy_Soi_die_1";
    public const string AUDIO_ENEMY_WOLF_DIE_2 = "Sound_Enemy_Soi_die_2";
    public const string AUDIO_BOSS_CHANGEPHASE2 = "Sound_Others_Explosion_bossphase2";
    public const string AUDIO_BOSS_EXPLOSION_DIE1 = "Sound_Boss_Explosion_Die1";
    /// <summary>
    /// Names are compared by ordinal, so the lower case makes this a group with a clip of its own.
    /// </summary>
    public const string AUDIO_PLAYER_GENERAL_FOOTSTEP = "sound_character_footstep";
    public const string AUDIO_PLAYER_GENERAL_GOTHIT = "Sound_Character_hit";
    public const string AUDIO_PLAYER_HUNTER_SKILL = "Sound_Character_Hunter_skill";
    public const string AUDIO_PLAYER_SWAT_SKILL = "Sound_Character_SWAT_skill";
    /// <summary>
    /// Listed under SWAT in the class groups, so it is left out of the general sounds and comes
    /// with that class's creator.
    /// </summary>
    public const string AUDIO_PLAYER_SWAT_SKILL_ROCKET = "Sound_Character_SWAT_skill_rocket";
    /// <summary>
    /// Belongs to the Brawler's class groups, unlike the three other jumps below, which are
    /// general.
    /// </summary>
    public const string AUDIO_PLAYER_PERK_BRAVELYJUMP = "Sound_Others_Perk_BravelyJump";
    // the bombarding, flaming and trap jumps: any soldier may hold them (a copied perk list), so no class group
    public const string AUDIO_PLAYER_PERK_BOMBARDINGJUMP = "Sound_Others_Perk_BomboardingJump";
    public const string AUDIO_PLAYER_PERK_FLAMINGJUMP = "Sound_Others_Perk_FlamingJump";
    public const string AUDIO_PLAYER_PERK_TRAPJUMP = "Sound_Others_Perk_TrapJump";
    public const string AUDIO_OTHER_AD_PERKCAMP = "Sound_Others_PerkCamp";
    public const string AUDIO_OTHER_PERKCHEST = "Sound_Others_PerkChest";
    public const string AUDIO_OTHER_PERKTRUCK = "Sound_Others_PerkTruck";
    /// <summary>
    /// Played by GameSoundManager at each gate entry.
    /// </summary>
    public const string AUDIO_OTHER_ENDLEVEL = "Sound_Others_QuaMan";
    public const string AUDIO_OTHER_HELICOPTER = "Sound_Others_TrucThang";
    public const string AUDIO_OTHER_GETPERK = "Sound_Others_AnPerk";
    public const string AUDIO_OTHER_GETCOIN = "Sound_Others_Coin";
    public const string AUDIO_UI_CLICK = "Sound_UI_Click";
    public const string AUDIO_UI_CLICK_ACCEPT = "Sound_UI_Click_accept";
    public const string AUDIO_UI_ITEM_REWARD = "Sound_UI_ItemReward";
    public const string AUDIO_UI_INGAME_SELECTPERK = "Sound_UI_Select_Perk";
    public const string AUDIO_UI_INGAME_SNACK = "Sound_UI_Snack";
    public const string AUDIO_UI_INGAME_RESOURCE_ENERGY = "Sound_UI_Resource_Energy";
    public const string AUDIO_UI_INGAME_RESOURCE_GEM = "Sound_UI_Resource_Gems";
    public const string AUDIO_UI_INGAME_RESOURCE_GOLD = "Sound_UI_Resource_Gold";
    public const string AUDIO_UI_INGAME_BOSSWARNING = "Sound_UI_WarningBoss";
    public const string AUDIO_UI_INGAME_MISSION_START = "Sound_UI_MissionStart";
    public const string AUDIO_UI_INGAME_RESOURCE_PERK = "Sound_UI_Resource_perk";
    public const string AUDIO_UI_INGAME_VICTORY = "Sound_UI_Victory";
    public const string AUDIO_UI_EXP_BAR = "Sound_UI_EXPbar";
    public const string AUDIO_UI_INGAME_LEVEL_UP = "Sound_UI_LevelUp";
    public const string AUDIO_UI_INGAME_MISSION_FAILED = "Sound_UI_Failed";
    public const string AUDIO_UI_INGAME_BANNER_BOSS = "Sound_Boss_BannerBoss";
    /// <summary>
    /// Same text as AudioUIIngame.Sound_UI_StartGame, so the menu and the in-level list share one
    /// group.
    /// </summary>
    public const string AUDIO_UI_MENU_STARTLEVEL = "Sound_UI_StartGame";
    public const string AUDIO_UI_UNLOCK_CHARACTER = "Sound_UI_UnlockCharacter";
    public const string AUDIO_UI_SCROLL = "Sound_UI_Scroll";
    public const string AUDIO_UI_UPGRADE = "Sound_UI_Upgrade";
}
