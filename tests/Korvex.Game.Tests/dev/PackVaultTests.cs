namespace Korvex.Game.Tests.Dev;

public sealed class PackVaultTests
{
    // the soldier 0.6 wide on a level from 1.7 (to 38 unless told); young 0.6 wide
    private static float? Spot(float soldierX, float[] youngMinX, float levelMaxX = 38f) =>
        PackVault.Spot(soldierX, 0.3f, 1.7f, levelMaxX, youngMinX.Select(m => new PackVault.Body(m, m + 0.6f)).ToList());

    [Theory]
    // his back to the left edge, the young closing in from the right: over the three a chain's gap apart, the
    // fourth, farther off, left to land before
    [InlineData(2.1f, new[] { 3.0f, 3.9f, 5.2f, 7.5f }, 5.8f + 3f + 0.3f)]
    [InlineData(2.1f, new[] { 2.5f, 2.6f }, 3.2f + 3f + 0.3f)] // already on him
    // the same at the right edge
    [InlineData(37.5f, new[] { 36.0f, 35.1f }, 35.1f - 3f - 0.3f)]
    // a level ending short of the spot past them: as far as the level goes
    [InlineData(2.1f, new[] { 3.0f, 3.9f }, 8f - 0.3f, 8f)]
    public void Young_pinning_him_to_the_edge_are_jumped_as_one_pack(float soldierX, float[] young, float spot, float levelMaxX = 38f) =>
        Assert.Equal(spot, Spot(soldierX, young, levelMaxX)!.Value, 3);

    [Theory]
    [InlineData(2.1f, new[] { 4.0f, 4.5f })] // pinned, but the nearest is still out of reach
    [InlineData(2.1f, new[] { 3.0f })] // a lone one: shot where he stands
    [InlineData(2.1f, new[] { 3.0f, 5.2f })] // the next one too far behind it to be one pack
    [InlineData(20f, new[] { 21.0f, 21.5f })] // room behind him to back off: the usual play
    [InlineData(2.1f, new float[0])] // no young on his floor
    public void Young_he_can_back_off_from_or_shoot_where_he_stands_are_left_to_the_usual_play(float soldierX, float[] young) =>
        Assert.Null(Spot(soldierX, young));
}
