/*
 * Static initialisers look up the InGameConst layer names through LayerUtilities and keep index
 * and mask together, so later reads need no name lookup.
 */
namespace Korvex.Game.Core.Levels;

/// <summary>The game's physics layers, resolved by name once on first use.</summary>
public static class LayerContainer
{
    public static readonly Layer layerDefault = Make(InGameConst.LAYER_DEFAULT);
    public static readonly Layer layerPlayer = Make(InGameConst.LAYER_PLAYER);
    public static readonly Layer layerPlayerCollision = Make(InGameConst.LAYER_ENEMY_PLAYERCOLLISION);
    public static readonly Layer layerEnemy = Make(InGameConst.LAYER_ENEMY);
    public static readonly Layer layerEnemyBullet = Make(InGameConst.LAYER_ENEMY_BULLET);
    public static readonly Layer layerPlayerBullet = Make(InGameConst.LAYER_PLAYER_BULLET);
    public static readonly Layer layerPlatform = Make(InGameConst.LAYER_PLATFORMS);
    public static readonly Layer layerPushables = Make(InGameConst.LAYER_PUSHABLES);
    public static readonly Layer layerOnewayPlatform = Make(InGameConst.LAYER_ONE_WAY_PLATFORMS);
    public static readonly Layer layerBulletPlayerCollision = Make(InGameConst.LAYER_ENEMY_BULLETPLAYERCOLLISION);
    /// <summary>
    /// Must stay below the two fields it reads: static initialisers run in textual order, and an
    /// unset Layer would add a zero mask. Only the mask covers both layers; with indices 8 and 9 it
    /// would be 256 | 512 = 768, while layerInt stays 8.
    /// </summary>
    public static readonly Layer layerPlatformAndPushables = new(layerPlatform.layerInt, layerPlatform.layerMask | layerPushables.layerMask);

    /// <summary>
    /// An unknown name does not throw: its index is -1 and its mask is bit 31.
    /// </summary>
    private static Layer Make(string name)
    {
        var index = LayerUtilities.GetLayerIndexFromLayerName(name);
        return new Layer(index, LayerUtilities.GetLayerMaskFromLayerName(name));
    }
}
