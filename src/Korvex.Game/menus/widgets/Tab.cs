namespace Korvex.Game.Menus.Widgets;

/// <summary>One tab of a tab bar.</summary>
[Serializable]
public sealed class Tab
{
    public UIRect? tabPanel;
    public Button btnTab = null!;
    public UIRect iconActive = null!;
    public UIRect? iconDeactivate;
}
