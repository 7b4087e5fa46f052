/*
 * Gives layers, pools and a scene one shared spelling, so that code which fills or searches them
 * by name agrees; WeaponContainer and VehicleContainer, for example, both spawn from POOL_OTHERS.
 */
namespace Korvex.Game.Core.Events;

/// <summary>Physics layer names, pool names and the boss warning time shared by the in-level code.</summary>
public static class InGameConst
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so a changed value reaches those
    /// only when they are rebuilt.
    /// </summary>
    public const string SCENE_LEVEL_EDITOR = "LevelEditor";

    public const string LAYER_PLATFORMS = "Platforms";
    public const string LAYER_ONE_WAY_PLATFORMS = "OneWayPlatforms";
    public const string LAYER_ENEMY = "Enemies";
    public const string LAYER_PLAYER = "Player";
    public const string LAYER_ENEMY_PLAYERCOLLISION = "PlayerCollision";
    public const string LAYER_DEFAULT = "Default";
    public const string LAYER_ENEMY_BULLET = "Projectiles";
    public const string LAYER_PLAYER_BULLET = "PlayerProjectiles";
    public const string LAYER_ENEMY_BULLETPLAYERCOLLISION = "BulletPlayerCollision";
    public const string LAYER_PUSHABLES = "Pushables";

    public const string POOL_SKILL = "SkillPool";
    public const string POOL_ENEMIES = "EnemiesPool";
    public const string POOL_FX = "FxPool";
    public const string POOL_RESOURCES = "ResourcesPool";
    public const string POOL_TILEMAP_OBJECTS = "TilemapObjectsPool";
    public const string POOL_HITDAMAGE = "HitDamagePool";
    public const string POOL_BACKGROUNDS = "BackgroundsPool";
    public const string POOL_INDICATORS = "IndicatorsPool";
    /// <summary>
    /// SpawnAirport's error message spells this name out as text, so a rename has to be made there
    /// too.
    /// </summary>
    public const string POOL_OTHERS = "OthersPool";

    public const float TIME_WARNING_BOSS = 0.8f;
}
