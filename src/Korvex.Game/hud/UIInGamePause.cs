using System.Collections;
using System.Globalization;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
using Korvex.Engine.UI;
namespace Korvex.Game.Hud;

/// <summary>The level's pause panel, as far as a run needs it: the wave counter and the resume countdown after a revive.</summary>
public sealed class UIInGamePause : Behaviour
{
    public Text? _textWave;
    public Text? _textCountDown;
    public int resumeCountdown = 3;

    private Coroutine? _resume;

    public int CurrentWave { get; private set; }
    public int WaveLength { get; private set; }

    protected override void Awake()
    {
        InGameEvent.OnUpdateUIWave += UpdateUIWave;
        InGameEvent.OnCharacterRevived += OnCharacterRevived;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnUpdateUIWave -= UpdateUIWave;
        InGameEvent.OnCharacterRevived -= OnCharacterRevived;
    }

    public void UpdateUIWave(int current, int waveLength)
    {
        CurrentWave = current;
        WaveLength = waveLength;
        if (_textWave is not null) _textWave.text = string.Format(CultureInfo.InvariantCulture, "Wave {0}/{1}", current, waveLength);
    }

    private void OnCharacterRevived()
    {
        StopCoroutine(_resume);
        _resume = StartCoroutine(CoroutineResume());
    }

    private IEnumerator CoroutineResume()
    {
        for (var i = resumeCountdown; i > 0; i--)
        {
            if (_textCountDown is not null) _textCountDown.text = i.ToString(CultureInfo.InvariantCulture);
            yield return new WaitForSecondsRealtime(1f);
        }
        if (_textCountDown is not null) _textCountDown.text = "";
        _resume = null;
        TimeController.Instance.UnPause(true);
    }

    /// <summary>Leaving the level from the pause panel: the run is lost.</summary>
    public void ConfirmExit()
    {
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Defeated;
        InGameEvent.OnLevelDefeated?.Invoke();
    }
}
