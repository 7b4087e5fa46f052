namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The social SDK: activation, login and link sharing, reported to the local log (no social network here).</summary>
public sealed class FacebookManager : PersistentSingleton<FacebookManager>
{
    public string android_url = "";
    private bool initialised;

    protected override void Start()
    {
        if (initialised) Debug.Log("social: app activated");
        else
        {
            initialised = true;
            Debug.Log("social: app activated");
        }
    }

    /// <summary>While the SDK's overlay hides the game it stands still.</summary>
    public static void OnHideUnity(bool isGameShown) => Time.timeScale = isGameShown ? 1 : 0;

    public void Login() => Debug.Log("User cancelled login");

    public void Share() => Debug.Log("ShareLink Error: no social network on this device");
}
