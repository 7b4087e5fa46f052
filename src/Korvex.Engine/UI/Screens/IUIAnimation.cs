namespace Korvex.Engine.UI.Screens;

/// <summary>One running screen animation.</summary>
public interface IUIAnimation
{
    bool IsPlaying { get; }

    /// <summary>Stops where it stands; the done callback is not called.</summary>
    void Stop();
}
