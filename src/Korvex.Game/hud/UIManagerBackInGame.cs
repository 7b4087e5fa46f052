namespace Korvex.Game.Hud;

/// <summary>The level's back-key and application-pause handling.</summary>
public static class UIManagerBackInGame
{
    /// <summary>While true, the back key or leaving the application does not open the pause menu.</summary>
    public static bool IsPauseBack;

    static UIManagerBackInGame() => StaticReset.Register(() => IsPauseBack = false);
}
