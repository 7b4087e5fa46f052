namespace Korvex.Engine.Core;

/// <summary>The parts of <see cref="Runtime.Frame"/>, in the order they run, as <see cref="FrameProfile"/> times them.</summary>
public enum FramePart
{
    Starts,
    FixedSteps,
    Update,
    Routines,
    PostUpdate,
    LateUpdate,
    Render,
    EndOfFrame,
    Count,
}
