/*
 * Checks looking layers up by name, building masks from names and the layer collision matrix,
 * whose static state the constructor resets before each test case.
 */
namespace Korvex.Engine.Tests.Physics;

[Collection("Engine")]
public class LayerTests
{
    public LayerTests() => StaticReset.ResetAll();

    [Theory]
    [InlineData("Default", 0)]
    [InlineData("Platforms", 8)]
    [InlineData("Player", 9)]
    [InlineData("OneWayPlatforms", 15)]
    [InlineData("NoSuchLayer", -1)]
    [InlineData("", -1)]
    public void Layers_are_looked_up_by_name(string name, int index)
    {
        Assert.Equal(index, LayerMask.NameToLayer(name));
        // An unknown or empty name gives -1, which is no layer to look up again, so only found
        // indices make the round trip.
        if (index >= 0) Assert.Equal(name, LayerMask.LayerToName(index));
    }

    [Fact]
    public void Mask_of_names_skips_unknown_ones()
    {
        Assert.Equal((1 << 8) | (1 << 9), LayerMask.GetMask("Platforms", "Player", "Nope"));
    }

    [Fact]
    public void Collision_matrix_is_symmetric_and_reset_between_runs()
    {
        Physics2D.IgnoreLayerCollision(12, 12);

        Assert.True(Physics2D.GetIgnoreLayerCollision(12, 12));
        Assert.False(Physics2D.GetIgnoreLayerCollision(12, 9));
        Physics2D.IgnoreLayerCollision(11, 12);
        Assert.True(Physics2D.GetIgnoreLayerCollision(12, 11));
        // Reads the pair set as (11, 12) from layer 12's side: both ignored layers must have their
        // bits clear in its mask.
        Assert.Equal(0, Physics2D.GetLayerCollisionMask(12) & ((1 << 11) | (1 << 12)));

        StaticReset.ResetAll();
        Assert.False(Physics2D.GetIgnoreLayerCollision(12, 12));
    }
}
