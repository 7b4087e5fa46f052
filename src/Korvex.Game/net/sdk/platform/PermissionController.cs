namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>
/// The privacy steps at start: the tracking-authorisation step 1 s in, and, when the remote config
/// turns consent on, the consent flow once per process.
/// </summary>
public sealed class PermissionController : PersistentSingleton<PermissionController>
{
    public bool turnOnCMP;
    public bool isCall;
    private Coroutine? coroutineATT;

    protected override void InitializeSingleton()
    {
        base.InitializeSingleton();
        if (!ReferenceEquals(_instance, this)) return;
        coroutineATT = StartCoroutine(DelayATT());
        turnOnCMP = VoranConfig.Instance<ConsentConfig>().turnOnCMP;
        if (!VoranMain.InitComplete) VoranMain.OnInitComplete += OnInitComplete;
    }

    protected override void OnDestroy()
    {
        VoranMain.OnInitComplete -= OnInitComplete;
        base.OnDestroy();
    }

    private void OnInitComplete(object? sender, EventArgs e)
    {
        turnOnCMP = VoranConfig.Instance<ConsentConfig>().turnOnCMP;
        if (turnOnCMP && !isCall && SceneManager.GetActiveScene().name.Contains("Menu", StringComparison.Ordinal)) ShowConsent();
    }

    private static IEnumerator DelayATT()
    {
        yield return new WaitForSeconds(1f);
        ATTController.ShowATTPopup();
    }

    public bool CanShowConsent() => turnOnCMP && !isCall;

    /// <summary>From the home screen and the ad service: starts the consent flow unless it has run.</summary>
    public void CheckAndShowPopupConsent()
    {
        turnOnCMP = VoranConfig.Instance<ConsentConfig>().turnOnCMP;
        if (CanShowConsent()) ShowConsent();
    }

    private void ShowConsent()
    {
        ConsentPopup.onShow += ATTController.ShowATTPopup;
        ConsentPopup.onError += ATTController.ShowATTPopup;
        ConsentPopup.onUpdate += () =>
        {
            if (coroutineATT is { IsFinished: false }) StopCoroutine(coroutineATT);
        };
        isCall = true;
        StartCoroutine(WhenNoTutorialPhase(ConsentPopup.Start));
    }

    /// <summary>Runs <paramref name="show"/> once no menu tutorial phase shows: its layer lies over every dialog.</summary>
    public static IEnumerator WhenNoTutorialPhase(Action show)
    {
        while (UITutorialSystem.IsPhaseRunning) yield return null;
        show();
    }
}
