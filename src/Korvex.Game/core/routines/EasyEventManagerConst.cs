/*
 * Fixed event names, usable as the string keys of EasyEventManagerController.
 */
namespace Korvex.Game.Core.Routines;

public static class EasyEventManagerConst
{
    public const string HIT_DAMAGE_PLAYER = "HitDamagePlayer";
    public const string HIT_DAMAGE_ENEMY = "HitDamageEnemy";
}
