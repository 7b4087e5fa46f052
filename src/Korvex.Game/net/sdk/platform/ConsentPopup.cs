namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>
/// The consent SDK's flow on the local consent store: the information update always answers, and the
/// form is shown only while no choice is remembered. A form that closes raises onShow.
/// </summary>
public static class ConsentPopup
{
    public static event Action? onShow;
    public static event Action? onError;
    public static event Action? onUpdate;

    static ConsentPopup() => StaticReset.Register(() =>
    {
        onShow = null;
        onError = null;
        onUpdate = null;
    });

    public static void Start()
    {
        // the information update (not under the age of consent) answers at once on this platform
        onUpdate?.Invoke();
        if (!ConsentStore.Required)
        {
            onShow?.Invoke();
            return;
        }
        try
        {
            ConsentForm.Show(agreed =>
            {
                ConsentStore.Remember(agreed);
                onShow?.Invoke();
            });
        }
        catch (Exception e)
        {
            Debug.LogWarning($"consent form: {e.Message}");
            onError?.Invoke();
        }
    }
}
