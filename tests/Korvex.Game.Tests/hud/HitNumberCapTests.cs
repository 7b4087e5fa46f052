/*
 * Raises enemy-hit events against a real pool and manager and checks which numbers are still on
 * screen once more have been shown than MaxLiveNumbers allows. Static state is reset before the
 * scene is built and again on Dispose, because the hit events and the engine's state are shared by
 * the tests of the collection. Show feeds the hits in, and DrawnNumbers steps a frame and reads
 * the world texts back in draw order.
 */
namespace Korvex.Game.Tests.Hud;

[Collection("Engine")]
public class HitNumberCapTests : IDisposable
{
    private readonly SpawnPool _pool;
    private readonly GameObject _target = new("enemy");

    public HitNumberCapTests()
    {
        StaticReset.ResetAll();
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        _pool = HitNumberScene.Build();
    }

    public void Dispose() => StaticReset.ResetAll();

    private void Show(long number, JumpNumberHitManager.Color color = JumpNumberHitManager.Color.White) =>
        InGameEvent.OnHitTextEnemyHit!(_target.transform, number, color, 2f);

    private static string[] DrawnNumbers()
    {
        HeadlessHost.Step();
        return RenderSystem.Frame.SortedOrder().ToArray().Select(i => RenderSystem.Frame[i])
            .Where(c => c.kind == DrawKind.Text && c.space == DrawSpace.World).Select(c => c.text!).ToArray();
    }

    [Fact]
    public void A_storm_of_hits_keeps_the_newest_numbers_floating_and_the_pool_at_the_cap()
    {
        const int extra = 10;
        // The value of each hit tells its age: with ten hits over the cap, 1 to 10 must be gone
        // and 11 is the oldest left.
        for (var n = 1; n <= JumpNumberHitManager.MaxLiveNumbers + extra; n++) Show(n);

        Assert.Equal(JumpNumberHitManager.MaxLiveNumbers, _pool.SpawnedCount);
        var drawn = DrawnNumbers();
        Assert.Equal(JumpNumberHitManager.MaxLiveNumbers, drawn.Length);
        Assert.Contains((JumpNumberHitManager.MaxLiveNumbers + extra).ToString(), drawn);
        Assert.DoesNotContain("1", drawn);
        Assert.DoesNotContain(extra.ToString(), drawn);
        Assert.Contains((extra + 1).ToString(), drawn);
    }

    [Fact]
    public void A_re_shown_number_takes_its_new_colour_and_every_number_still_goes_back_after_its_life()
    {
        for (var n = 1; n <= JumpNumberHitManager.MaxLiveNumbers; n++) Show(n);
        Show(999_999, JumpNumberHitManager.Color.Red); // re-shows the oldest, a white one

        HeadlessHost.Step();
        var frame = RenderSystem.Frame;
        // 999,999 is cut to 999.9K, not rounded up to 1000K.
        var command = Enumerable.Range(0, frame.Count).Select(i => frame[i]).Single(c => c.text == "999.9K");
        Assert.True(command.color.r > command.color.g, "the re-shown number kept its white");

        // Sixty steps make one second of life, and two more leave room for the landing frame.
        for (var i = 0; i < (int)(HitNumberText.LIFETIME * 60) + 2; i++) HeadlessHost.Step();
        Assert.Equal(0, _pool.SpawnedCount);
        Assert.Empty(DrawnNumbers());
    }
}
