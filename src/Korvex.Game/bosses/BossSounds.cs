namespace Korvex.Game.Bosses;

/// <summary>Sound names the boss code plays by name.</summary>
public static class BossSounds
{
    public const string ExplosionDie = "Sound_Boss_Explosion_Die1";
    public const string DroneExplosion = "Sound_Enemy_Drone_explosion";
    public const string LaunchRocket = "Sound_Enemy_launch_rocket";
    public const string BannerBoss = "Sound_Boss_BannerBoss";
    public const string WarningBoss = "Sound_UI_WarningBoss";
}
