namespace Korvex.Game.Core.Run;

/// <summary>How every sequencer takes its current wave down.</summary>
public static class WaveTakedown
{
    /// <summary>
    /// Announces the wave's end, switches it off at once (so nothing of it reacts to the next wave)
    /// and destroys it at the end of the frame. Nothing happens when there is no live wave.
    /// </summary>
    public static void Destroy(GameObject? wave)
    {
        if (wave is null || !wave) return;
        InGameEvent.OnWaveDestroyed?.Invoke(wave);
        wave.SetActive(false);
        EngineObject.Destroy(wave);
    }
}
