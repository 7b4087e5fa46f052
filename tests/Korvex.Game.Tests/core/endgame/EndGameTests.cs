/*
 * Checks the timing of the end-of-run panel by raising hub events and stepping the headless host.
 * The constructor builds the HUD, level manager and time controller without a sequencer, then
 * links the controller to the panel by hand. A test ends the level with a victory or defeat event,
 * may send a node result through onCompleteNode, and reads the panel after set spans of frames.
 * The last test calls the controller's static helpers directly.
 */
namespace Korvex.Game.Tests.Core.Endgame;

[Collection("Engine")]
public sealed class EndGameTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private readonly UIInGameEndGame _panel;
    private readonly EndGameController _controller;

    public EndGameTests()
    {
        // the end of a campaign run without its sequencer, so no node result comes unless a test sends one
        SceneController.instance.SetSceneState(SceneState.Campaign);
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        new GameObject(nameof(TimeController)).AddComponent<TimeController>();
        var hud = HudBuilder.Build();
        _panel = hud.GetComponent<UIInGameEndGame>()!;
        _controller = new GameObject(nameof(EndGameController)).AddComponent<EndGameController>();
        _controller._uiEndGame = _panel;
        Korvex.Engine.Hosting.HeadlessHost.Step();
    }

    public void Dispose() => _fixture.Dispose();

    private bool PanelOpen => _panel._panel!.activeSelf;

    /// <summary>
    /// A win raises the event and then sets the level state, whereas a defeat in these tests raises
    /// its event alone.
    /// </summary>
    private static void Win()
    {
        InGameEvent.OnLevelVictory?.Invoke();
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Victory;
    }

    [Fact]
    public void Panel_opens_three_seconds_of_real_time_after_the_end_and_pauses_and_a_result_fills_it_a_tenth_later()
    {
        Win();
        InGameFixture.RunSeconds(2.9f);
        Assert.False(PanelOpen);
        // 2.9 s is 174 frames and 0.15 s another 9, so the panel is checked at 3.05 s, just past
        // the three seconds.
        InGameFixture.RunSeconds(0.15f);
        Assert.True(PanelOpen);
        Assert.Equal(0f, Time.timeScale);

        InGameEvent.onCompleteNode?.Invoke([new ResourceValueSimple((int)RESOURCE_TYPE.GOLD, 120L)]);
        // One frame after the result the dialog line is set but the reward list is still empty;
        // the list fills during the 0.15 s that follow, although the time scale is 0.
        Korvex.Engine.Hosting.HeadlessHost.Step();
        Assert.Equal("Area secured. On to the next one.", _panel.DialogLine);
        Assert.Empty(_panel.Rewards);
        InGameFixture.RunSeconds(0.15f);
        Assert.Single(_panel.Rewards);
        Assert.True(_panel.IsAcceptShown);
        Assert.False(_panel.IsDisconnected);

        // 11 s is longer than the ten-second limit, so this shows that a received result keeps the
        // panel from turning to disconnected.
        InGameFixture.RunSeconds(11f);
        Assert.False(_panel.IsDisconnected);
    }

    [Fact]
    public void Result_that_arrives_before_the_panel_opens_shows_once_it_is_open()
    {
        InGameEvent.OnLevelDefeated?.Invoke();
        InGameEvent.onCompleteNode?.Invoke([new ResourceValueSimple((int)RESOURCE_TYPE.GEM, 3L)]);
        InGameFixture.RunSeconds(3.05f);
        Assert.True(PanelOpen);
        // The tenth of a second counts from the opening of the panel, not from the arrival of the
        // result, so at 3.05 s the list is still empty.
        Assert.Empty(_panel.Rewards);
        InGameFixture.RunSeconds(0.15f);
        Assert.Single(_panel.Rewards);
    }

    [Theory]
    [InlineData(true, "Area secured. On to the next one.")]
    [InlineData(false, "We fall back for now. We will be back.")]
    public void Without_a_result_the_panel_is_disconnected_after_ten_seconds_and_keeps_the_result_story_line(bool won, string line)
    {
        if (won) Win();
        else InGameEvent.OnLevelDefeated?.Invoke();
        InGameFixture.RunSeconds(9.9f);
        Assert.False(_controller.IsShowed);
        Assert.False(_panel.IsAcceptShown);
        // This brings the total to 10.1 s, just past the limit. The disconnected state is read 3 s
        // later, once the panel has had time to show it.
        InGameFixture.RunSeconds(0.2f);
        Assert.True(_controller.IsShowed);
        Assert.Equal(line, _panel.DialogLine);
        InGameFixture.RunSeconds(3f);
        Assert.True(_panel.IsDisconnected);
        Assert.True(_panel.IsAcceptShown);

        // a late result changes nothing
        InGameEvent.onCompleteNode?.Invoke([new ResourceValueSimple((int)RESOURCE_TYPE.GOLD, 1L)]);
        InGameFixture.RunSeconds(0.5f);
        Assert.Empty(_panel.Rewards);
        Assert.True(_panel.IsDisconnected);
    }

    [Fact]
    public void Tutorial_panel_lists_the_wallet_gold_and_gems()
    {
        var wallet = ResourceController.instance.currency;
        wallet.gold = 700;
        wallet.gem = 42;
        var rewards = EndGameController.GetResourceValues();
        Assert.Equal([(int)RESOURCE_TYPE.GOLD, (int)RESOURCE_TYPE.GEM], rewards.Select(r => r.type));
        Assert.Equal([700d, 42d], rewards.Select(r => r.value));
        Assert.Equal("Lv.7", EndGameController.GetStringLevelCharacterInAvatar(7));
        // The amount comes from the list passed in, 3, and not from the wallet, which holds 42
        // gems.
        Assert.Equal(3, EndGameController.GetNumResource(RESOURCE_TYPE.GEM, [new ResourceValueSimple((int)RESOURCE_TYPE.GEM, 3L)]));
    }
}
