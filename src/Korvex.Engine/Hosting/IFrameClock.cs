namespace Korvex.Engine.Hosting;

/// <summary>Gives the host each frame's time step (unscaled seconds).</summary>
public interface IFrameClock
{
    float NextDelta();
}
