namespace Korvex.Engine.UI.Screens;

/// <summary>A panel over the side of the current menu; at most one is open.</summary>
public class SideMenu : ScreenElement
{
    public bool OverrideBack;
    public readonly UIEvent MyBack = new();
}
