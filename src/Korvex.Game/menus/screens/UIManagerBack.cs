namespace Korvex.Game.Menus.Screens;

/// <summary>
/// The menu's keys, unless the loading cover is up: Escape runs the manager's back action (the current
/// popup closes first), Enter presses the current popup's accept button.
/// </summary>
public sealed class UIManagerBack : Behaviour
{
    protected override void LateUpdate()
    {
        var back = Input.GetKeyDown(Key.Escape);
        var accept = Input.GetKeyDown(Key.Enter);
        if (!back && !accept) return;
        // a dialog's own key button in front took the key already
        if ((back && KeyButton.Took(Key.Escape)) || (accept && KeyButton.Took(Key.Enter))) return;
        if (UILoadingManager.HasInstance && UILoadingManager.Instance.IsShowing) return;
        // a tutorial step stays until its own button is pressed, whoever switched the key back on
        if (Hud.Tutorials.UITutorialSystem.IsPhaseRunning) return;
        if (UIManager.Instance is not { } manager) return;
        if (back) manager.Back();
        else if (manager.CurActivePopup is { Visible: true, AcceptButton: { } yes }) yes.Click();
    }
}
