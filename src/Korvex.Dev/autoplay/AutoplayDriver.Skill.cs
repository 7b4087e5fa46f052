using Korvex.Engine.Core;
namespace Korvex.Dev.Autoplay;

// The skill: a click on the HUD's skill button once it lights up, while enemies are alive.
// A soldier whose skill is not built keeps the button lit: it is pressed once per filling, not every frame.
public sealed partial class AutoplayDriver
{
    private bool _skillPressed;

    private void DriveSkill()
    {
        var ready = false;
        foreach (var button in FindObjectsByType<ButtonSkill>())
        {
            if (!button.isActiveAndEnabled || !button.IsReady || button.IsHighlighted || button.IsSkillRunning) continue;
            ready = true;
            if (_skillPressed || !Level.HasInstance || Level.Instance.ListEnemies.Count == 0) return;
            if (button._buttonSkill is { } b && ClickButton(b, "skill: press")) _skillPressed = true;
            return;
        }
        if (!ready) _skillPressed = false;
    }
}
