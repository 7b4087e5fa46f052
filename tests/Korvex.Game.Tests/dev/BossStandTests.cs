namespace Korvex.Game.Tests.Dev;

public sealed class BossStandTests
{
    // a soldier 0.6 wide whose head is at 3.3; a boss 3.4 wide centred on x 29 in a level from 0 to 40
    [Theory]
    // its body never came lower than 8.3: under its core, where it is the nearest target
    [InlineData(20f, 8.3f, 0f, 40f, 29f)]
    [InlineData(35f, 4.0f, 0f, 40f, 29f)] // just out of reach above the head (3.3 + 0.6 margin) still counts as high
    // it came down to the head: beside its body on the soldier's own side, a margin from its edge
    [InlineData(20f, 3.3f, 0f, 40f, 26.4f)]
    [InlineData(35f, 3.3f, 0f, 40f, 31.6f)]
    [InlineData(29f, 2.0f, 0f, 40f, 31.6f)] // right under its core: out on the right
    // the level ends on his side: the far side
    [InlineData(20f, 3.3f, 26.5f, 40f, 31.6f)]
    [InlineData(35f, 3.3f, 0f, 31.8f, 26.4f)]
    // no room on either side: his own side all the same
    [InlineData(35f, 3.3f, 26.5f, 31.8f, 31.6f)]
    public void A_boss_whose_body_came_down_to_the_soldiers_head_is_shot_from_beside_it_not_from_under_it(
        float soldierX, float lowestBottom, float levelMin, float levelMax, float spot) =>
        Assert.Equal(spot, BossStand.Spot(soldierX, 0.3f, 3.3f, 29f, 27.3f, 30.7f, lowestBottom, levelMin, levelMax), 3);
}
