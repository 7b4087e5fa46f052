namespace Korvex.Game.Tests.Core.Run;

public sealed class TurnRoomTests : FreshEngineTest
{
    [Fact]
    public void Room_made_before_the_turns_first_frame_is_still_there_after_it()
    {
        // a boss keeps room for its children as it is set up, before the turn it sends them from has run a frame
        var turn = new GameObject("Turn").AddComponent<TurnFree>();
        turn.MakeRoomFor(3);
        HeadlessHost.Step();
        Assert.Empty(turn.Enemies);
        Assert.True(turn.Enemies.Capacity >= 3, $"room for {turn.Enemies.Capacity}");
        // and the place each spawn of a free turn lists for its moment
        Assert.True(turn.spawnPos.Capacity >= 1, "no room for a spawn's place");
    }
}
