namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>
/// Once the SDK start has completed, compares the app version with the remote minimum and target
/// versions: older than the minimum forces an update, at or below the target offers one.
/// </summary>
public sealed class CorePopupForceUpdate : Behaviour
{
    private static bool _subscribed;

    static CorePopupForceUpdate() => StaticReset.Register(() => _subscribed = false);

    public VoranPopupForceUpdate? popup;

    /// <summary>Subscribes the check to the SDK start's completion (once per process).</summary>
    public static void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        VoranMain.OnInitComplete += (_, _) => VoranMain.Instance.AddIfNotExist<CorePopupForceUpdate>();
    }

    protected override void Awake() => StartCoroutine(Check());

    private IEnumerator Check()
    {
        var config = VoranConfig.Instance<ForceUpdateConfig>();
        var mode = Decide(config.v_core_popupUpdate_minVersion_android, config.v_core_popupUpdate_targetVersion_android, VDeviceInfo.AppVersion);
        if (mode == UpdateMode.None) yield break;
        yield return null;
        // never under a menu tutorial phase, whose layer lies over the dialogs
        while (UITutorialSystem.IsPhaseRunning) yield return null;
        popup = VoranPopupForceUpdate.Create();
        if (mode == UpdateMode.Forced) popup.ShowOkOnly();
        else popup.ShowOkCancel();
        popup.textTitle!.text = SdkTexts.Remote(config.v_core_popupUpdate_title, ForceUpdateConfig.DefaultTitle, SdkTexts.UPDATE_TITLE);
        var update = SdkTexts.Remote(config.v_core_popupUpdate_button_update, ForceUpdateConfig.DefaultUpdate, SdkTexts.UPDATE_BUTTON);
        popup.textUpdate!.text = update;
        popup.textUpdate1!.text = update;
        popup.textCancel!.text = SdkTexts.Remote(config.v_core_popupUpdate_button_cancel, ForceUpdateConfig.DefaultCancel, SdkTexts.UPDATE_CANCEL);
        Debug.Log($"update popup: {mode} (app {VDeviceInfo.AppVersion})");
    }

    public static UpdateMode Decide(string minVersion, string targetVersion, string appVersion)
    {
        var minCmp = CompareVersion(minVersion, appVersion);
        var targetCmp = CompareVersion(targetVersion, appVersion);
        if (minCmp <= 0 && targetCmp < 0) return UpdateMode.None;
        return minCmp > 0 ? UpdateMode.Forced : UpdateMode.Optional;
    }

    /// <summary>Part by part up to the shorter text; a part that is not a number counts as 0.</summary>
    public static int CompareVersion(string first, string second)
    {
        var a = (first ?? "").Split('.');
        var b = (second ?? "").Split('.');
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            var x = int.TryParse(a[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var p) ? p : 0;
            var y = int.TryParse(b[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var q) ? q : 0;
            if (x != y) return x > y ? 1 : -1;
        }
        return 0;
    }
}
