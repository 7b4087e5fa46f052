namespace Korvex.Game.Tests.Dev;

public sealed class BossVaultTests
{
    // the soldier 0.6 wide at x 20; the boss's body 3.2 wide
    [Theory]
    // coming from the left, its front 0.5 or less from him, or already on him: over it, to its left
    [InlineData(15.5f, 18.7f, 3f, 13.7f)]
    [InlineData(17.0f, 20.2f, 3f, 15.2f)]
    // coming from the right: over it, to its right
    [InlineData(21.0f, 24.2f, -3f, 26.0f)]
    public void A_boss_dashing_into_him_is_jumped_over_to_its_far_side(float minX, float maxX, float speedX, float spot) =>
        Assert.Equal(spot, BossVault.Spot(20f, 0.3f, minX, maxX, speedX)!.Value, 3);

    [Theory]
    [InlineData(12f, 15.2f, 3f)] // still far off
    [InlineData(14.5f, 17.7f, 3f)] // two units off: not yet
    [InlineData(15.5f, 18.7f, -3f)] // on his left, going away
    [InlineData(21.0f, 24.2f, 3f)] // on his right, going away
    [InlineData(15.5f, 18.7f, 0.5f)] // creeping, not dashing
    public void A_boss_far_off_or_going_away_is_left_to_the_usual_play(float minX, float maxX, float speedX) =>
        Assert.Null(BossVault.Spot(20f, 0.3f, minX, maxX, speedX));
}
