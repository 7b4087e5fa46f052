namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// The menu tutorial's entry points that the menu screens call. The menu tutorial's viewport is not
/// built yet, so these do nothing; the screens call them already so the tutorial needs no new wiring.
/// </summary>
public static class UITutorialSystem
{
    /// <summary>Makes the menu tutorial's viewport take touches or not (off while an upgrade runs).</summary>
    public static void Emit_InteractablePhase(bool interactable) { }

    /// <summary>Whether a menu tutorial phase is being shown; never, until the menu tutorial exists.</summary>
    public static bool IsPhaseRunning => false;
}
