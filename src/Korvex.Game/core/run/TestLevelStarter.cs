namespace Korvex.Game.Core.Run;

/// <summary>Starts the one wave of a test level (no run sequencer there): announces it when first started.</summary>
public sealed class TestLevelStarter : Behaviour
{
    public GameObject? wave;

    protected override void Start()
    {
        if (KorvexChapManager.Instance != null || wave is null) return;
        InGameEvent.OnWaveStartedLoad?.Invoke(wave);
    }
}
