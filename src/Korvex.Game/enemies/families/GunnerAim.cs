namespace Korvex.Game.Enemies.Families;

/// <summary>How the sniper and the shotgunner see: stopped by walls, or through them.</summary>
public static class GunnerAim
{
    public const int typeCheckLayer = 0;
    public const int typeFreeAim = 1;

    public static void ChooseType(AIDecisionTargetInSight? sight, int type)
    {
        if (sight is null || type is not (typeCheckLayer or typeFreeAim)) return;
        sight.canAimThroughLayers = type == typeFreeAim;
    }
}
