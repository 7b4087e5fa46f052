namespace Korvex.Engine.Hosting;

/// <summary>The phases of one frame of <see cref="GameHost"/>, in the order they run.</summary>
public enum FramePhase
{
    Clock,
    Window,
    Input,
    Update,
    Present,
}
