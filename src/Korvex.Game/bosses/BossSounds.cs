namespace Korvex.Game.Bosses;

/// <summary>Sound names the boss code plays by name.</summary>
public static class BossSounds
{
    public const string ExplosionDie = "Sound_Boss_Explosion_Die1";
    public const string DroneExplosion = "Sound_Enemy_Drone_explosion";
    public const string LaunchRocket = "Sound_Enemy_launch_rocket";
    public const string BannerBoss = "Sound_Boss_BannerBoss";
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
        // chapters 3-4
        "Sound_Boss_SwirlSeed_Jump", "Sound_Boss_SwirlSeed_Attack_Canon", "Sound_Boss_SwirlSeed_Attack_HitPlayer",
        "Sound_Boss_MiniTank_Attack", "Sound_Boss_MiniTank_Attack_Dash", "Sound_Boss_MiniTank_Attack_Firework", "Sound_Boss_MiniTank_Attack_PowerSphere",
        "Sound_Boss_MiniTank_Die", "Sound_Boss_MiniTank_Transform_fast", "Sound_Boss_MiniTank_Transform_slow",
        "Sound_Boss_Heimer_Bienmat", "Sound_Boss_Heimer_Hienlen",
        // chapter 8's fortress
        "Sound_Boss_Garmakilma_Attack_2ndRow", "Sound_Boss_Garmakilma_Attack_2ndRow_DropBomb", "Sound_Boss_Garmakilma_Attack_1stRow",
        "Sound_Boss_Garmakilma_Attack_3rdstRow", "Sound_Boss_Garmakilma_Attack_Laser_charge", "Sound_Boss_Garmakilma_Attack_Laser_shot",
        "Sound_Boss_Garmakilma_Close", "Sound_Boss_Garmakilma_Die", "Sound_Boss_Garmakilma_Transform",
        // chapter 9 and operations 0-1
        "Sound_Boss_GreatMother_Attack_1", "Sound_Boss_GreatMother_Attack_2", "Sound_Boss_GreatMother_Charge",
        "Sound_Boss_GreatMother_Attack_Laser_shot_2", "Sound_Boss_GreatMother_Attack_Dash", "Sound_Boss_GreatMother_Bienmat",
        "Sound_Boss_GreatMother_Hienlen", "Sound_Boss_Teratoma_Charge", "Sound_Boss_Teratoma_Attack_Laser_shot_2",
        "Sound_Boss_StarShip_Engine", "Sound_Boss_StarShip_Attack_Jox", "Sound_Boss_StarShip_Attack_ChangeMap",
        "Sound_Boss_StarShip_Attack_Laser", "Sound_Boss_StarShip_Child_Dash",
    ];
}
