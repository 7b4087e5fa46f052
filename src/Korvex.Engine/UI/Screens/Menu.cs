namespace Korvex.Engine.UI.Screens;

/// <summary>A full screen; one menu is current at a time.</summary>
public class Menu : ScreenElement
{
    public Menu? PreviousMenu;
    public Menu? NextMenu;
    /// <summary>Fraction of this menu's hiding time after which the next menu is shown; 0 = at once.</summary>
    public float SwitchAfter;
    /// <summary>When set, the back action raises <see cref="MyBack"/> instead of going back.</summary>
    public bool OverrideBack;
    public readonly UIEvent MyBack = new();
}
