namespace Korvex.Dev;

/// <summary>Hands the development aids to the game through its seam.</summary>
public sealed class DevToolsProvider : IDevTools
{
    public void RegisterScenes() => DevMenu.RegisterScenes();

    public void BuildMenu() => DevMenu.Build();

    public void PlayNode(int chapter, int difficulty, int zone, int node) =>
        NodeRunDriver.Play(chapter, difficulty, zone, node).quitWhenFinished = true;

    public void PlayOperation(int operation, int zone) =>
        NodeRunDriver.PlayOperation(operation, zone).quitWhenFinished = true;

    public void BeginAutoplay() => AutoplayDriver.Begin();
}
