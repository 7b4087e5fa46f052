namespace Korvex.Game.Hud;

/// <summary>
/// The black fade between waves: to black when the player enters the gate (the game paused without the
/// pause event), then the run sequencer swaps the wave on <see cref="InGameEvent.DoneFadeEndWave"/>; once
/// the new wave has loaded it settles unpaused behind the black and fades back. The first wave shows
/// without a fade. Everything runs on unscaled time because game time stands still.
/// </summary>
public sealed class UIInGameFade : Behaviour
{
    public Image? _imageFade;
    public float _fadeDurationEndLevel = 0.3f;
    public float _fadeDurationStartLevelDelay = 0.5f;
    public float _fadeDurationStartLevel = 0.3f;
    public Color _tempColor = new(0f, 0f, 0f, 0f);

    private Coroutine? _routineFadeEnd;
    private Coroutine? _routineFadeStart;
    private bool _isSpawnWave;

    public float Alpha => _tempColor.a;

    protected override void Awake()
    {
        InGameEvent.StartFadeEndWave += StartFadeEndWave;
        InGameEvent.OnWaveEndedLoad += OnWaveEndedLoad;
        SetAlpha(0f);
    }

    // the builder hands the image over after creation: a clear cover must not take the first wave's touches either
    protected override void Start() => SetAlpha(_tempColor.a);

    protected override void OnDestroy()
    {
        InGameEvent.StartFadeEndWave -= StartFadeEndWave;
        InGameEvent.OnWaveEndedLoad -= OnWaveEndedLoad;
    }

    public void StartFadeEndWave()
    {
        StopRoutines();
        _routineFadeEnd = StartCoroutine(RoutineFadeEnd());
    }

    public void OnWaveEndedLoad(GameObject wave)
    {
        if (!_isSpawnWave)
        {
            _isSpawnWave = true;
            return;
        }
        StopRoutines();
        _routineFadeStart = StartCoroutine(RoutineFadeStart());
    }

    private void StopRoutines()
    {
        StopCoroutine(_routineFadeEnd);
        StopCoroutine(_routineFadeStart);
        _routineFadeEnd = _routineFadeStart = null;
    }

    private IEnumerator RoutineFadeEnd()
    {
        var time = TimeController.Instance;
        time.IsSystemPaused = true;
        time.Pause(false);
        var timer = 0f;
        while (timer < _fadeDurationEndLevel)
        {
            SetAlpha(timer / _fadeDurationEndLevel);
            yield return null;
            timer += Time.unscaledDeltaTime;
        }
        SetAlpha(1f);
        _routineFadeEnd = null;
        InGameEvent.DoneFadeEndWave?.Invoke();
    }

    private IEnumerator RoutineFadeStart()
    {
        var time = TimeController.Instance;
        time.UnPause(false);
        var timer = 0f;
        while (timer < _fadeDurationStartLevelDelay)
        {
            yield return null;
            timer += Time.unscaledDeltaTime;
        }
        time.Pause(false);
        timer = 0f;
        while (timer < _fadeDurationStartLevel)
        {
            SetAlpha(1f - timer / _fadeDurationStartLevel);
            yield return null;
            timer += Time.unscaledDeltaTime;
        }
        time.UnPause(false);
        time.IsSystemPaused = false;
        SetAlpha(0f);
        _routineFadeStart = null;
        InGameEvent.DoneFadeStartWave?.Invoke();
    }

    private void SetAlpha(float a)
    {
        _tempColor = _tempColor with { a = Math.Clamp(a, 0f, 1f) };
        if (_imageFade is null) return;
        _imageFade.color = _tempColor;
        // a clear fade must not swallow the HUD's touches
        _imageFade.raycastTarget = _tempColor.a > 0.01f;
    }
}
