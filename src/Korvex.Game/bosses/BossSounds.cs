/*
 * Holds the string names by which boss code asks for its sounds: a few constants for direct use,
 * and one array gathering the names used by the boss families. A name may also reach the audio
 * code from a sound object, as when the Alien's laser pod passes its object's name to
 * AudioManager.PlaySound. Nothing here checks that a name exists, so a changed letter still
 * compiles; unusual spellings are part of the key and have to stay in step with the sound they
 * name.
 */
namespace Korvex.Game.Bosses;

/// <summary>Sound names the boss code plays by name.</summary>
public static class BossSounds
{
    /// <summary>
    /// Not an entry of FamilySounds, so code that walks that array does not meet this name. As a
    /// const it is also copied into any assembly that uses it, which must be rebuilt after a
    /// change.
    /// </summary>
    public const string ExplosionDie = "Sound_Boss_Explosion_Die1";
    /// <summary>
    /// Also the first entry of FamilySounds, listed there through this constant, so one edit
    /// changes both places.
    /// </summary>
    public const string DroneExplosion = "Sound_Enemy_Drone_explosion";
    /// <summary>
    /// Shared with FamilySounds in the same way, as its second entry.
    /// </summary>
    public const string LaunchRocket = "Sound_Enemy_launch_rocket";
    /// <summary>
    /// Kept out of FamilySounds, like the warning below: a caller that needs the banner or warning
    /// sound has to name it by its constant.
    /// </summary>
    public const string BannerBoss = "Sound_Boss_BannerBoss";
    /// <summary>
    /// The array that follows is readonly only as a reference: its entries can still be
    /// overwritten, and every user shares the one instance, so treat it as fixed.
    /// </summary>
    public const string WarningBoss = "Sound_UI_WarningBoss";

    /// <summary>The sounds the first chapters' boss and miniboss families play by name (their templates' sound objects and fields).</summary>
    public static readonly string[] FamilySounds =
    [
        DroneExplosion, LaunchRocket,
        "Sound_Boss_LOCO_Attack_Jox",
        "Sound_Boss_Bulldozer_Attack_DropBomb",
        "Sound_Boss_DeadlyTank_Move", "Sound_Boss_DeadlyTank_Attack_Jox",
        "Sound_Boss_Captain_Attack", "Sound_Boss_Captain_Attack_Grenade", "Sound_Boss_Captain_Attack_Handgun",
        "Sound_Boss_Captain_Attack_Rifle", "Sound_Boss_Captain_Weaponswitch", "Sound_Boss_Captain_Die", "Sound_Enemy_ThrowGrenade",
        "Sound_Boss_MetalShell_Attack_Jox", "Sound_Boss_MetalShell_Landing",
        // chapters 7-8
        "Sound_Boss_Valor_Charge", "Sound_Boss_Valor_Attack_Laser_decompressed", "Sound_Boss_Valor_Attack_Firework",
        "Sound_Boss_MoneyeyUFO_Laser",
        // chapters 5-6
        "Sound_Boss_Toschka_Charge", "Sound_Boss_Toschka_Attack_Laser_shot_2", "Sound_Boss_Toschka_JoxAttack", "Sound_Boss_Toschka_Attack_Firework",
        "Sound_Boss_Virtuoso_Attack_Jox", "Sound_Boss_Virtuoso_Attack_Laser", "Sound_Boss_Virtuoso_Attack_Smash",
        "Sound_Boss_TailSlug_Attack_Jox", "Sound_Boss_TailSlug_Attack_Jox2", "Sound_Boss_TailSlug_Attack_Bounce", "Sound_Boss_TailSlug_Dash",
        "Sound_Boss_Alien_Attack_Jox", "Sound_Boss_Alien_Laser",
        // chapters 3-4
        "Sound_Boss_SwirlSeed_Jump", "Sound_Boss_SwirlSeed_Attack_Canon", "Sound_Boss_SwirlSeed_Attack_HitPlayer",
        "Sound_Boss_MiniTank_Attack", "Sound_Boss_MiniTank_Attack_Dash", "Sound_Boss_MiniTank_Attack_Firework", "Sound_Boss_MiniTank_Attack_PowerSphere",
        "Sound_Boss_MiniTank_Die", "Sound_Boss_MiniTank_Transform_fast", "Sound_Boss_MiniTank_Transform_slow",
        "Sound_Boss_Heimer_Bienmat", "Sound_Boss_Heimer_Hienlen",
        // chapter 8's fortress
        "Sound_Boss_Garmakilma_Attack_2ndRow", "Sound_Boss_Garmakilma_Attack_2ndRow_DropBomb", "Sound_Boss_Garmakilma_Attack_1stRow",
        "Sound_Boss_Garmakilma_Attack_3rdstRow", "Sound_Boss_Garmakilma_Attack_Laser_charge", "Sound_Boss_Garmakilma_Attack_Laser_shot",
        "Sound_Boss_Garmakilma_Close", "Sound_Boss_Garmakilma_Die", "Sound_Boss_Garmakilma_Transform",
        // operations 2-4: Beutepanzer, DroneMommy, the TimePortal
        "Sound_Boss_Bentepanzer_Skill_De", "Sound_Boss_Bentepanzer_Attack_Canon",
        "Sound_Boss_DroneMommy_Skill_De", "Sound_Boss_DroneMommy_Jump",
        "Sound_Boss_TimePortal_Attack_Canon", "Sound_Boss_TimePortal_Attack_DropBomb", "Sound_Boss_TimePortal_Attack_Laser_charge",
        "Sound_Boss_TimePortal_Attack_Laser_shot", "Sound_Boss_TimePortal_Attack_Laser_charge_2", "Sound_Boss_TimePortal_Attack_Laser_shot_2",
        "Sound_Boss_TimePortal_ChargePhase2", "Sound_Boss_TimePortal_Die",
        // chapter 4's boss and miniboss
        "Sound_Boss_Thunderous_Attack_Hook", "Sound_Boss_Thunderous_Attack_DropBomb",
        "Sound_Boss_Cabracan_Dash", "Sound_Boss_Cabracan_Attack_Jox", "Sound_Boss_Cabracan_Laser",
        // operation 5's red drone fighter
        "Sound_Boss_RedDrone_Attack_fireball", "Sound_Boss_RedDrone_Attack_Firework", "Sound_Boss_RedDrone_Charge",
        "Sound_Boss_RedDrone_Attack_Laser", "Sound_Boss_RedDrone_Die", "Sound_Boss_RedDrone_Phase2",
        "Sound_Boss_RedDrone_Skill_Bienmat", "Sound_Boss_RedDrone_Skill_De", "Sound_Boss_RedDrone_Skill_Hienlen",
        // operation 6's Arachnophilia
        "Sound_Boss_Spider_Sniper_Bienmat", "Sound_Boss_Spider_Sniper_Hienlen", "Sound_Boss_GreenDrone_Attack",
        "Sound_Boss_Spider_Sniper_Shoot", "Sound_Boss_Spider_Sniper_Stab", "Sound_Boss_Spider_Sniper_Die",
        "Sound_Enemy_Human_explosion", "Sound_Boss_Spider_Die", "Sound_Boss_Spider_De",
        // chapter 9's minibosses
        "Sound_Boss_Wolf_Die", "Sound_Boss_Wolf_Attack_8fireball", "Sound_Boss_Wolf_Attack_Missle", "Sound_Boss_Wolf_Attack_RocketFirework",
        "Sound_Boss_Wolf_Howl", "Sound_Boss_Wolf_Phase2", "Sound_Boss_GreenDrone_Die", "Sound_Boss_GreenDrone_Attack_Dash",
        "Sound_Boss_GreenDrone_Attack_Firework", "Sound_Boss_GreenDrone_Attack_missle", "Sound_Boss_GreenDrone_EyeGlow", "Sound_Others_Explosion_bossphase2",
        // chapter 9 and operations 0-1
        "Sound_Boss_GreatMother_Attack_1", "Sound_Boss_GreatMother_Attack_2", "Sound_Boss_GreatMother_Charge",
        "Sound_Boss_GreatMother_Attack_Laser_shot_2", "Sound_Boss_GreatMother_Attack_Dash", "Sound_Boss_GreatMother_Bienmat",
        "Sound_Boss_GreatMother_Hienlen", "Sound_Boss_Teratoma_Charge", "Sound_Boss_Teratoma_Attack_Laser_shot_2",
        "Sound_Boss_StarShip_Engine", "Sound_Boss_StarShip_Attack_Jox", "Sound_Boss_StarShip_Attack_ChangeMap",
        "Sound_Boss_StarShip_Attack_Laser", "Sound_Boss_StarShip_Child_Dash",
        // chapter 9's shielded gunner
        "Sound_Boss_Gunner_Attack_Jox", "Sound_Boss_Gunner_Attack_Ring", "Sound_Boss_Gunner_Attack_Jox2",
    ];
}
