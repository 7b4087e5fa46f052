/*
 * Keeps game-wide limits, ratios and scene names in one place, nearly all as compile-time
 * constants. A constant is copied into the assembly that uses it, so a changed value reaches other
 * assemblies only once they are rebuilt.
 */
namespace Korvex.Game.Data;

/// <summary>Constants shared across the game.</summary>
public static class GameDataConst
{
    /// <summary>
    /// Set in the static constructor and read at run time, so it cannot be a case label or a
    /// default parameter value.
    /// </summary>
    public static readonly string KEY_GEN_MAP;

    public const float WIDTH_SCREEN_STANDARD = 19.5f;
    public const string SCENE_MENU = "Menu";
    public const string SCENE_BASE_IN_GAME = "BaseInGame";
    /// <summary>
    /// A string.Format pattern: chapter 3 gives "Chap3".
    /// </summary>
    public const string SCENE_CHAPTER = "Chap{0}";
    public const string SCENE_CHAP1_FIXED = "Chap1_Fixed";
    public const string SCENE_TUTORIAL = "Tutorial";
    public const string SCENE_TRY_NOW = "TryNow";
    public const string SCENE_OPERATION = "Operation_{0}";
    public const float RATIO_BONUS_EACH_LEVEL = 1.02f;
    public const float RATIO_BONUS_EACH_10_LEVEL = 1.1f;
    public const int MAX_CHARACTER_LEVEL = 400;
    public const int MAX_EQUIPMENT_LEVEL = 400;
    public const int MAX_VEHICLE_LEVEL = 400;
    public const int MAX_CHARACTER_RANK = 6;
    public const int MAX_EQUIPMENT_RANK = 6;
    public const int MAX_VEHICLE_RANK = 6;
    public const int MAX_LEVEL_EACH_SKILL = 5;
    public const int MAX_TOTAL_SKILL_LEVEL = 20;
    public const float TIME_IMMUNE_PERK_HIT_EFFECT = 4.0f;
    public const float BONUS_DAMAGE_IN_NODE_REWARD = 0.1f;
    public const float BONUS_FIRERATE_IN_NODE_REWARD = 0.15f;
    public const float BONUS_HEALTH_IN_NODE_REWARD = 0.2f;

    static GameDataConst()
    {
        KEY_GEN_MAP = "Gen_Map";
    }
}
