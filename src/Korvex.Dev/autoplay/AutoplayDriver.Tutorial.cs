namespace Korvex.Dev.Autoplay;

// The tutorial's own panels: the first-tutorial panel, its two dialogs and the skill highlight, each closed by a click on its button.
public sealed partial class AutoplayDriver
{
    private float _tutorialSeen = -1f;
    private readonly SceneWatch<UIInGameTutorial> _tutorialPanels = new();
    private readonly SceneWatch<UIInGameTutorialDialog> _tutorialDialogs = new();

    private bool DriveTutorialPanels(float dt)
    {
        var button = TutorialButtonToPress(out var what);
        if (button is null)
        {
            _tutorialSeen = -1f;
            return false;
        }
        if (_tutorialSeen < 0f) _tutorialSeen = 0f;
        _tutorialSeen += dt;
        // read first: the dialogs type their text in
        if (_tutorialSeen >= offerDelay + 0.6f && ClickButton(button, what)) _tutorialSeen = -1f;
        return true;
    }

    private Button? TutorialButtonToPress(out string what)
    {
        what = "";
        if (_tutorialPanels.First() is { IsFirstTutShown: true } panel)
        {
            what = "tutorial: close the first panel";
            return panel._panelFirstTut!.GetComponentInChildren<Button>();
        }
        if (_tutorialDialogs.First() is { IsOpen: true } dialog)
        {
            what = "tutorial: close the dialog";
            return dialog._buttonCloseDialog;
        }
        if (_skillButtons.First() is { IsHighlighted: true } skill && skill.isActiveAndEnabled)
        {
            what = "tutorial: press the skill button";
            return skill.GetComponent<Button>();
        }
        return null;
    }
}
