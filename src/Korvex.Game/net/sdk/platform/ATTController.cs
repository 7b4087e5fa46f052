namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The tracking-authorisation step: there is no such prompt on this platform, so it only remembers it was asked.</summary>
public static class ATTController
{
    public static bool isShow;
    public static bool showedPopupThisSession;

    static ATTController() => Korvex.Engine.Core.StaticReset.Register(() =>
    {
        isShow = false;
        showedPopupThisSession = false;
    });

    public static void ShowATTPopup()
    {
        if (!isShow) isShow = true;
    }

    public static bool IsDenied() => false;
}
