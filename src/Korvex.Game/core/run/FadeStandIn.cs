using System.Collections;
using Korvex.Engine.Core;

namespace Korvex.Game.Core;

/// <summary>
/// Stands in for the in-level fade until the HUD's fade panel is in the scene: the end-of-wave fade is
/// done one frame after it starts, which loads the next wave. Take it out of "BaseInGame" with that panel.
/// </summary>
public sealed class FadeStandIn : Behaviour
{
    protected override void Awake() => InGameEvent.StartFadeEndWave += OnStartFadeEndWave;

    protected override void OnDestroy() => InGameEvent.StartFadeEndWave -= OnStartFadeEndWave;

    private void OnStartFadeEndWave() => StartCoroutine(CoroutineFade());

    private static IEnumerator CoroutineFade()
    {
        yield return null;
        InGameEvent.DoneFadeEndWave?.Invoke();
    }
}
