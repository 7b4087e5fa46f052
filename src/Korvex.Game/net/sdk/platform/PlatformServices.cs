namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The platform SDKs' components, made with the SDK's start, and the update check subscribed before it.</summary>
public static class PlatformServices
{
    private static bool _started;

    static PlatformServices() => StaticReset.Register(() => _started = false);

    public static void Start()
    {
        if (_started) return;
        _started = true;
        CorePopupForceUpdate.Subscribe();
        // the rating record loads now, so a win noted later is not cleared by a first load
        _ = RatingController.instance;
        _ = FirebaseInit.Instance;
        _ = FacebookManager.Instance;
        VoranMain.Instance.AddIfNotExist<GameServicesInit>();
        _ = PermissionController.Instance;
    }
}
