namespace Korvex.Game.Core;

public static class EasyEventManagerConst
{
    public const string HIT_DAMAGE_PLAYER = "HitDamagePlayer";
    public const string HIT_DAMAGE_ENEMY = "HitDamageEnemy";
}
