namespace Korvex.Game.Tests.Dev;

public sealed class ParentChaseTests
{
    // the soldier's gun at height 2.8 on a floor at 2
    [Theory]
    // on a floor above, away from it: walk to right under its core, from either side
    [InlineData(20f, 13.6f, 6.9f, 13.6f, false)]
    [InlineData(5f, 13.6f, 6.9f, 13.6f, false)]
    [InlineData(13.0f, 13.6f, 6.9f, 13.6f, false)] // just out from under it: a step to take first
    // under it: stay and jump up to it
    [InlineData(13.3f, 13.6f, 6.9f, null, true)]
    [InlineData(13.9f, 13.6f, 4.4f, null, true)]
    public void The_soldier_goes_under_a_parent_on_a_floor_above_and_jumps_up_to_it(
        float soldierX, float coreX, float coreY, float? spot, bool jump)
    {
        var step = ParentChase.Move(soldierX, 2.8f, coreX, coreY);
        Assert.NotNull(step);
        Assert.Equal(spot, step.Value.Spot);
        Assert.Equal(jump, step.Value.Jump);
    }

    // level with his gun, or only a little above: among its children on his own floor, no chase
    [Theory]
    [InlineData(20f, 13.6f, 2.8f)]
    [InlineData(13.6f, 13.6f, 2.8f)]
    [InlineData(13.6f, 13.6f, 4.2f)]
    [InlineData(20f, 13.6f, 1.0f)] // below him
    public void A_parent_on_the_soldiers_own_floor_is_not_chased(float soldierX, float coreX, float coreY) =>
        Assert.Null(ParentChase.Move(soldierX, 2.8f, coreX, coreY));
}
