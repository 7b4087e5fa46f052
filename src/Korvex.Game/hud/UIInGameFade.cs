using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.Routines;
using Korvex.Engine.UI;
namespace Korvex.Game.Hud;

/// <summary>
/// The black fade between waves: to black when a wave ends (the game paused), then the next wave
/// loads; once it has loaded, back from black. Fades run in real time while the game time stands still.
/// </summary>
public sealed class UIInGameFade : Behaviour
{
    public Image? cover;
    public float fadeDurationEndLevel = 0.4f;
    public float fadeDurationStartLevelDelay = 0.1f;
    public float fadeDurationStartLevel = 0.4f;

    private Coroutine? _fade;

    public bool IsFading => _fade is not null;

    protected override void Awake()
    {
        InGameEvent.StartFadeEndWave += StartFadeEndWave;
        InGameEvent.OnWaveEndedLoad += OnWaveEndedLoad;
        SetAlpha(0f);
    }

    protected override void OnDestroy()
    {
        InGameEvent.StartFadeEndWave -= StartFadeEndWave;
        InGameEvent.OnWaveEndedLoad -= OnWaveEndedLoad;
    }

    public void StartFadeEndWave()
    {
        StopCoroutine(_fade);
        _fade = StartCoroutine(CoroutineFadeOut());
    }

    public void OnWaveEndedLoad(GameObject wave)
    {
        StopCoroutine(_fade);
        _fade = StartCoroutine(CoroutineFadeIn());
    }

    private IEnumerator CoroutineFadeOut()
    {
        TimeController.Instance.IsSystemPaused = true;
        TimeController.Instance.Pause(false);
        yield return Fade(0f, 1f, fadeDurationEndLevel);
        _fade = null;
        InGameEvent.DoneFadeEndWave?.Invoke();
    }

    private IEnumerator CoroutineFadeIn()
    {
        var time = TimeController.Instance;
        time.UnPause(false);
        yield return new WaitForSecondsRealtime(fadeDurationStartLevelDelay);
        time.Pause(false);
        yield return Fade(1f, 0f, fadeDurationStartLevel);
        time.UnPause(false);
        time.IsSystemPaused = false;
        _fade = null;
        InGameEvent.DoneFadeStartWave?.Invoke();
    }

    private IEnumerator Fade(float from, float to, float duration)
    {
        var t = 0f;
        while (t < duration)
        {
            SetAlpha(from + (to - from) * (t / duration));
            yield return null;
            t += Time.unscaledDeltaTime;
        }
        SetAlpha(to);
    }

    private void SetAlpha(float a)
    {
        if (cover is null) return;
        cover.color = new Color(0f, 0f, 0f, a);
        cover.raycastTarget = a > 0.01f;
    }
}
