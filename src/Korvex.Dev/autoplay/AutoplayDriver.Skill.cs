namespace Korvex.Dev.Autoplay;

// The skill: a click on the HUD's skill button once it lights up, while enemies are alive.
// A press that starts no skill keeps the button lit: it is pressed once per filling, not every frame.
public sealed partial class AutoplayDriver
{
    private bool _skillPressed;
    private bool _skillRunning;
    // the HUD's buttons come with the in-game scene: looked up again when a scene loads
    private readonly SceneWatch<ButtonSkill> _skillButtons = new();

    private void DriveSkill()
    {
        var ready = false;
        var running = false;
        var buttons = _skillButtons.Known();
        foreach (var button in buttons) running |= button && button.isActiveAndEnabled && button.IsSkillRunning;
        if (running != _skillRunning) Write(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"skill: {(running ? "running" : "ended")} at {Time.time:F1} s"));
        _skillRunning = running;
        foreach (var button in buttons)
        {
            if (!button || !button.isActiveAndEnabled || !button.IsReady || button.IsHighlighted || button.IsSkillRunning) continue;
            ready = true;
            if (_skillPressed || !Level.HasInstance || Level.Instance.ListEnemies.Count == 0) return;
            if (button._buttonSkill is { } b && ClickButton(b, "skill: press")) _skillPressed = true;
            return;
        }
        if (!ready) _skillPressed = false;
    }
}
