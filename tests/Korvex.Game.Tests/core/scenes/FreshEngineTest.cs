namespace Korvex.Game.Tests.Core.Scenes;

/// <summary>A fresh engine per test, no data folder or scenes, and a runner of game seconds on the headless host.</summary>
[Collection("Engine")]
public abstract class FreshEngineTest : IDisposable
{
    protected FreshEngineTest()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose()
    {
        StaticReset.ResetAll();
        GC.SuppressFinalize(this);
    }

    protected static void Run(float seconds)
    {
        var end = Time.time + seconds;
        while (Time.time < end - 1e-4f) HeadlessHost.Step();
    }
}
