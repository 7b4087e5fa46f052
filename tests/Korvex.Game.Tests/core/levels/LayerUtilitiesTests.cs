namespace Korvex.Game.Tests.Core.Levels;

public class LayerUtilitiesTests
{
    [Theory]
    [InlineData(3, 35, true)]
    [InlineData(3, 3, true)]
    [InlineData(3, 4, false)]
    [InlineData(-1, 31, true)]
    public void Layer_indices_compare_modulo_32(int a, int b, bool same) => Assert.Equal(same, LayerUtilities.CompareLayer(a, b));

    [Theory]
    [InlineData(9, 512, true)]
    [InlineData(41, 512, true)]
    [InlineData(8, 512, false)]
    [InlineData(8, 768, true)]
    public void Layer_is_in_a_mask_modulo_32(int layer, int mask, bool inMask) =>
        Assert.Equal(inMask, LayerUtilities.CompareLayer(layer, new Korvex.Engine.Physics.LayerMask(mask)));

    [Theory]
    [InlineData(8, 3)]
    [InlineData(12, 3)]
    [InlineData(1, 0)]
    [InlineData(int.MinValue, 31)]
    public void Mask_gives_its_highest_layer(int mask, int index) => Assert.Equal(index, LayerUtilities.GetLayerIndexFromLayerMask(mask));

    [Fact]
    public void Unknown_layer_name_resolves_to_minus_one_and_bit_31()
    {
        Assert.Equal(-1, LayerUtilities.GetLayerIndexFromLayerName("NoSuchLayer"));
        Assert.Equal(int.MinValue, LayerUtilities.GetLayerMaskFromLayerName("NoSuchLayer"));
    }

    [Fact]
    public void Container_holds_the_eleven_game_layers()
    {
        Assert.Equal(9, LayerContainer.layerPlayer.layerInt);
        Assert.Equal(512, LayerContainer.layerPlayer.layerMask);
        Assert.Equal(LayerContainer.layerPlatform.layerInt, LayerContainer.layerPlatformAndPushables.layerInt);
        Assert.Equal(LayerContainer.layerPlatform.layerMask | LayerContainer.layerPushables.layerMask, LayerContainer.layerPlatformAndPushables.layerMask);
        Assert.All(new[] { LayerContainer.layerDefault, LayerContainer.layerPlayerCollision, LayerContainer.layerEnemy, LayerContainer.layerEnemyBullet,
            LayerContainer.layerPlayerBullet, LayerContainer.layerOnewayPlatform, LayerContainer.layerBulletPlayerCollision }, l => Assert.True(l.layerInt >= 0));
    }
}
