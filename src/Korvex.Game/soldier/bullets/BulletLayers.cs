namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// Bullets meet only what they act on: the soldier's bullets enemy hit boxes and platforms, the
/// enemies' bullets the soldier and platforms, and both the level's kill zone. Without this two thousand bullets would also test
/// each other in every physics step.
/// </summary>
public static class BulletLayers
{
    public static void Apply()
    {
        var zone = DeadZone.Layer;
        Only(LayerContainer.layerPlayerBullet.layerInt, LayerContainer.layerEnemy.layerInt, LayerContainer.layerBulletPlayerCollision.layerInt, LayerContainer.layerPlatform.layerInt, zone);
        Only(LayerContainer.layerEnemyBullet.layerInt, LayerContainer.layerPlayer.layerInt, LayerContainer.layerPlatform.layerInt, zone);
    }

    private static void Only(int bulletLayer, params int[] meets)
    {
        if (bulletLayer < 0) return;
        for (var layer = 0; layer < 32; layer++)
            Physics2D.IgnoreLayerCollision(bulletLayer, layer, Array.IndexOf(meets, layer) < 0);
    }
}
