namespace Korvex.Dev.Cheats;

/// <summary>
/// The profile cheats act only in a --dev start: a saved setting could be switched on in a player's own
/// profile, the command line of a test run cannot.
/// </summary>
public static class DevOnly
{
    public static bool Allowed(string what)
    {
        if (Application.isDevelopment) return true;
        Debug.LogWarning($"{what}: runs only with --dev; nothing was changed");
        return false;
    }
}
