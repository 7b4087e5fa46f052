namespace Korvex.Game.Core.Run;

/// <summary>The level's victory, told once however many times a run's last wave reports it.</summary>
public static class RunVictory
{
    /// <summary>The first time (false → true): the victory event and the level's victory state; false after.</summary>
    public static bool Declare(ref bool declared)
    {
        if (declared) return false;
        declared = true;
        InGameEvent.OnLevelVictory?.Invoke();
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Victory;
        return true;
    }
}
