/*
 * Checks that a hit number is drawn over bullets spawned both before and after it, so that the
 * order of appearance does not decide which one is on top.
 */
namespace Korvex.Game.Tests.Hud;

[Collection("Engine")]
public class HitNumberOrderTests : IDisposable
{
    public HitNumberOrderTests()
    {
        StaticReset.ResetAll();
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void A_hit_number_draws_over_the_bullets_of_its_layer_whenever_it_appeared()
    {
        HitNumberScene.Build();
        var target = new GameObject("enemy");
        EngineObject.Instantiate(Templates.Get("soldiers/Bullet"), Vector3.Zero);
        InGameEvent.OnHitTextEnemyHit!(target.transform, 12, JumpNumberHitManager.Color.White, 0f);
        // a bullet fired after the number: enabled later, it would draw later at an equal key
        EngineObject.Instantiate(Templates.Get("soldiers/Bullet"), Vector3.Zero);
        HeadlessHost.Step();

        var frame = RenderSystem.Frame;
        // SortedOrder gives indices into the frame in draw order, so the last text lies on top.
        // The bullets' commands carry their name with a small b, unlike the template's path.
        var drawn = frame.SortedOrder().ToArray().Select(i => frame[i]).Where(c => c.text is "12" or "soldiers/bullet").Select(c => c.text!).ToArray();
        Assert.Equal(new[] { "soldiers/bullet", "soldiers/bullet", "12" }, drawn);
    }
}
