namespace Korvex.Game.Menus.Widgets;

/// <summary>Screen effects drawn as frame clips: a replay stops the effect, clears it and plays it from its start.</summary>
public static class UIEffects
{
    public const string CLIP = "Play";
    public static readonly string[] LevelUpFrames = ["ui/fx/levelup_0", "ui/fx/levelup_1", "ui/fx/levelup_2", "ui/fx/levelup_3"];

    public static void Replay(UIFrameAnimation? fx)
    {
        if (fx is null || !fx) return;
        fx.gameObject.SetActive(true);
        fx.SetAnimation(0, CLIP, false);
    }
}
