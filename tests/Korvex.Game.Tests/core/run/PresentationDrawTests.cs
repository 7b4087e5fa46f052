namespace Korvex.Game.Tests.Core.Run;

/// <summary>
/// What is shown or heard draws from a stream of its own: a seeded fight plays the same whether an effect
/// drew or not, so a culled effect or a muted sound cannot change how the fight goes.
/// </summary>
[Collection("Engine")]
public sealed class PresentationDrawTests
{
    [Fact]
    public void A_seeded_fight_plays_the_same_with_extra_presentation_draws()
    {
        var plain = Play(presentationDrawsPerFrame: 0);
        var drawn = Play(presentationDrawsPerFrame: 3);
        Assert.Equal(plain.Lines, drawn.Lines);
        Assert.Equal(plain.NextPlayDraw, drawn.NextPlayDraw);
    }

    private static (List<string> Lines, int NextPlayDraw) Play(int presentationDrawsPerFrame)
    {
        using var run = new Run();
        EngineRandom.Seed(3);
        var driver = NodeRunDriver.Play(0, 0, 0, 0);
        var frames = 0;
        // into the first waves, long enough for shots, hits and their effects
        HeadlessHost.RunUntil(() =>
        {
            for (var i = 0; i < presentationDrawsPerFrame; i++) EngineRandom.PresentationRange(0f, 1f);
            return driver.IsFinished || ++frames >= 60 * 40;
        }, 60 * 60);
        return ([.. driver.Lines], EngineRandom.Range(0, int.MaxValue));
    }

    private sealed class Run : NodeRunSceneFixture;
}
