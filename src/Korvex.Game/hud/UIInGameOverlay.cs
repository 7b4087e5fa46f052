namespace Korvex.Game.Hud;

/// <summary>The dimming image while the level is paused through the pause event (the wave fades pause without it).</summary>
public sealed class UIInGameOverlay : Behaviour
{
    public Image? _imageFade;

    protected override void Awake()
    {
        InGameEvent.OnLevelPaused += OnLevelPaused;
        InGameEvent.OnLevelResumed += OnLevelResumed;
        _imageFade?.gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnLevelPaused -= OnLevelPaused;
        InGameEvent.OnLevelResumed -= OnLevelResumed;
    }

    public bool IsShown => _imageFade is not null && _imageFade.gameObject.activeSelf;

    private void OnLevelPaused() => _imageFade?.gameObject.SetActive(true);

    private void OnLevelResumed() => _imageFade?.gameObject.SetActive(false);
}
