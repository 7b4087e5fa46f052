namespace Korvex.Game.Tests.Dev;

public sealed class ParentChaseTests
{
    // the soldier's gun at height 2.8 on a floor at 2
    [Theory]
    // away from it: walk to right under its core, on the ground or on a floor above
    [InlineData(20f, 13.6f, 6.9f, 13.6f, false)]
    [InlineData(5f, 13.6f, 6.9f, 13.6f, false)]
    [InlineData(20f, 13.6f, 2.8f, 13.6f, false)]
    // under it, it standing on a floor above the gun: stay and jump up to it
    [InlineData(13.3f, 13.6f, 6.9f, null, true)]
    [InlineData(13.9f, 13.6f, 4.4f, null, true)]
    // under it but level with the gun, or only a little above: stay, no jump (its floor is his)
    [InlineData(13.3f, 13.6f, 2.8f, null, false)]
    [InlineData(13.6f, 13.6f, 4.2f, null, false)]
    // just out from under it: still a step to take first
    [InlineData(13.0f, 13.6f, 6.9f, 13.6f, false)]
    public void The_soldier_goes_under_the_parent_and_jumps_only_to_a_floor_above_his_gun(
        float soldierX, float coreX, float coreY, float? spot, bool jump)
    {
        var step = ParentChase.Move(soldierX, 2.8f, coreX, coreY);
        Assert.Equal(spot, step.Spot);
        Assert.Equal(jump, step.Jump);
    }
}
