namespace Korvex.Game.Core.Run;

public sealed partial class KorvexChapManagerTutorial
{
    /// <summary>One level of the tutorial: its wave template.</summary>
    [Serializable]
    public sealed class WaveTutorial
    {
        public WorldLevelManager? wave;

        public WaveTutorial() { }

        public WaveTutorial(WorldLevelManager wave) => this.wave = wave;
    }
}
