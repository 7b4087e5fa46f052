namespace Korvex.Engine.Tests.Core;

/// <summary>A fresh engine per test, driven frame by frame.</summary>
[Collection("Engine")]
public abstract class EngineTestBase
{
    protected EngineTestBase()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++) HeadlessHost.Step();
    }
}
