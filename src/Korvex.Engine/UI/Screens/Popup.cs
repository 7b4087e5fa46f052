namespace Korvex.Engine.UI.Screens;

/// <summary>A window stacked over the current menu.</summary>
public class Popup : ScreenElement
{
    public bool OverrideBack;
    public readonly UIEvent MyBack = new();
    /// <summary>Placed under the fancy-box root instead of the store root when opened.</summary>
    public bool isFancyBox;

    /// <summary>The button the Enter key presses while this popup is the current one (none: Enter does nothing).</summary>
    public Button? AcceptButton;
}
