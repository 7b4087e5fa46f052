namespace Korvex.Game.Net.Notices;

/// <summary>
/// Carries the game server's new-version notice ("e0.15") to the dialog: the version is kept, so a
/// dialog that starts later still shows it. The server decides who is told; the version is not
/// compared with the application's own.
/// </summary>
public sealed class ImportantNotificationController : NMSingleton<ImportantNotificationController>
{
    private string _newVersion = "";

    /// <summary>Raised with the announced version; an empty handler, so raising it with no dialog does nothing.</summary>
    public event Action<string> OnNeedToUpdateNewVersion = delegate { };

    public string NewVersion => _newVersion;

    public void SetTargetVersion(string version)
    {
        _newVersion = version ?? "";
        OnNeedToUpdateNewVersion(_newVersion);
    }

    public void CheckTargetVersion()
    {
        if (!string.IsNullOrEmpty(_newVersion)) OnNeedToUpdateNewVersion(_newVersion);
    }

    /// <summary>The game's store page, a setting, opened through the link allow-list.</summary>
    public void OpenStore()
    {
        if (SdkSettings.StoreLink is not { } store || !ExternalLinks.OpenPage(store))
            Debug.LogWarning($"new version: no store page to open (set {SdkSettings.StoreLinkSetting})");
    }
}
