/*
 * Checks the campaign content validator in two ways: Run has to find no problem in the real
 * chapters, and Check has to name every gap in a made-up set. Check receives the chapter indexes,
 * the registered scenes and a loader function, so missing maps can be faked without touching
 * files. Chapter indexes start at 0 while scene names start at 1, so chapter 9 is Chap10.
 */
namespace Korvex.Game.Tests.Campaign;

[Collection("Engine")]
public sealed class CampaignContentValidatorTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so static state is reset before every one of
    /// them.
    /// </summary>
    public CampaignContentValidatorTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    [Fact]
    public void Every_chapter_of_the_campaign_has_its_scene_and_wave_maps()
    {
        var problems = CampaignContentValidator.Run();
        // The problems are joined into the failure message, so a broken chapter is named in the
        // test output.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.Equal(10, ChapterDataController.MAX_CHAPTER);
        Assert.Equal("Chap1", CampaignContentValidator.SceneOf(0));
        Assert.Equal("Chap10", CampaignContentValidator.SceneOf(9));
    }

    [Fact]
    public void A_chapter_without_its_scene_maps_or_lists_is_named()
    {
        var full = new WaveTemplateSet
        {
            waveStart = GameObject.CreatePrototype("s"), waveBoss = GameObject.CreatePrototype("b"),
            power0 = [GameObject.CreatePrototype("p0")], power25 = [GameObject.CreatePrototype("p25")], power50 = [GameObject.CreatePrototype("p50")],
            supply = [GameObject.CreatePrototype("su")], miniBoss = [GameObject.CreatePrototype("m")],
        };
        var noBoss = new WaveTemplateSet { waveStart = full.waveStart, power0 = full.power0, power25 = full.power25, power50 = full.power50, supply = full.supply, miniBoss = full.miniBoss };
        var scenes = new HashSet<string> { "Chap1", "Chap2", "Chap3" };
        // Chapter 0 is complete and adds nothing. Chapter 1 lacks a boss wave and chapter 2 has no
        // set, giving one problem each; chapter 10 gives two, an unregistered scene and a loader
        // that throws. That makes four, and the exception must become a problem instead of ending
        // the check.
        var problems = CampaignContentValidator.Check([0, 1, 2, 10], scenes, scene => scene switch
        {
            "Chap1" => full,
            "Chap2" => noBoss,
            "Chap3" => null,
            _ => throw new Korvex.Engine.Tiles.TiledFormatException("Map \"levels/waves/Chap11/x.tmj\" does not exist"),
        });
        Assert.Equal(4, problems.Count);
        Assert.Contains("chapter 1: \"Chap2\" has no WaveBoss wave map", problems);
        Assert.Contains("chapter 2: no wave maps under levels/waves/Chap3", problems);
        Assert.Contains("chapter 10: scene \"Chap11\" is not registered", problems);
        Assert.Contains(problems, p => p.StartsWith("chapter 10: wave maps of \"Chap11\"", StringComparison.Ordinal));
    }
}
