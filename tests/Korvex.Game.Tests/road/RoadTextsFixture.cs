namespace Korvex.Game.Tests.Road;

/// <summary>
/// Plays the road once by scripted input (start-up, tutorial, home, campaign, a node, back, the soldier
/// screen, the next node) and keeps,
/// for every screen and panel it opened, the texts drawn while it was in front.
/// </summary>
public sealed class RoadTextsFixture : IDisposable
{
    private readonly InGameFixture _game = new();
    public readonly Dictionary<string, HashSet<string>> Texts = new();
    public readonly List<string> Lines = new();

    public RoadTextsFixture()
    {
        // the seed of the soldier-screen road's test, whose second node is won on the first try; left to what
        // earlier tests drew, the road could lose that node and retry past the frame budget
        EngineRandom.Seed(1);
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        // the whole road: the soldier screen between the two nodes too
        driver.trainBetweenNodes = true;
        SceneManager.LoadScene(SceneNames.Startup);
        var finished = HeadlessHost.RunUntil(() =>
        {
            Record();
            return driver.IsFinished;
        }, 60 * 60 * 20);
        Lines.AddRange(driver.Lines);
        if (!finished) throw new InvalidOperationException("the road stalled after:\n" + string.Join("\n", driver.Lines));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>The screen or panel in front this frame (the topmost one that is open).</summary>
    public static string? Screen()
    {
        if (EngineObject.FindFirstObjectByType<UIInGameEndGame>() is { Panel: { activeInHierarchy: true } }) return "end panel";
        if (EngineObject.FindFirstObjectByType<UIInGameSelectPerkSlot>() is { IsOpen: true }) return "perk pick popup";
        if (EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>() is { IsOpen: true }) return "soldier pick panel";
        if (EngineObject.FindFirstObjectByType<UIInGamePause>() is { IsOpen: true }) return "pause panel";
        if (KorvexLevelManager.HasInstance && ObjectInGameManager.HasInstance)
            return SceneController.instance.CurrentSceneState == SceneState.Tutorial ? "tutorial level" : "level";
        if (UIManager.Instance is { } ui)
        {
            if (ui.CurActivePopup is { Visible: true } popup) return popup.gameObject.name;
            if (ui.CurActiveMenu is { Visible: true } menu) return menu.gameObject.name;
        }
        return null;
    }

    private void Record()
    {
        if (Screen() is not { } screen) return;
        if (!Texts.TryGetValue(screen, out var seen)) Texts[screen] = seen = new HashSet<string>();
        var frame = RenderSystem.Frame;
        for (var i = 0; i < frame.Count; i++)
            if (frame[i] is { kind: DrawKind.Text, text: { Length: > 0 } text }) seen.Add(text);
    }
}
