namespace Korvex.Game.Menus.Upgrade;

/// <summary>An upgrade screen's input lock while a request runs: the back key, the screen's cover and the menu tutorial's view.</summary>
public static class UpgradeScreenLock
{
    public static void Set(UIRect? elementLock, bool locked)
    {
        UIHomeUtilities.SetUIManagerBack(!locked);
        elementLock?.gameObject.SetActive(locked);
        Hud.Tutorials.UITutorialSystem.Emit_InteractablePhase(!locked);
    }
}
