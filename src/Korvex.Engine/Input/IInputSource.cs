namespace Korvex.Engine.Input;

/// <summary>Where a frame's input comes from: the window, a script, or nothing.</summary>
public interface IInputSource
{
    /// <summary>Writes the current state into the snapshot (called once per frame, before the frame runs).</summary>
    void Poll(InputSnapshot into);
}

public sealed class NoInputSource : IInputSource
{
    public void Poll(InputSnapshot into) => into.Clear();
}
