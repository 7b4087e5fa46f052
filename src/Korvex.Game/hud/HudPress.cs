namespace Korvex.Game.Hud;

/// <summary>The level panels' press feedback: the button grows at once, eases back on unscaled time, and the action runs when it is back.</summary>
public static class HudPress
{
    public const string SOUND_CLICK = "Sound_UI_Click";

    public static void Press(Transform? button, Vector3 scaleUp, float duration, Action action, string sound = SOUND_CLICK)
    {
        AudioManager.PlaySound(sound);
        if (button is null)
        {
            action();
            return;
        }
        button.localScale = scaleUp;
        button.ScaleTo(Vector3.One, duration).InRealTime().WhenComplete(action);
    }
}
