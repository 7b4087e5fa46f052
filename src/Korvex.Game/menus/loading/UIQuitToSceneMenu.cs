namespace Korvex.Game.Menus.Loading;

/// <summary>A button target that goes back to the previous UI scene.</summary>
public sealed class UIQuitToSceneMenu : Behaviour
{
    public void Load() => UILoadingManager.Instance.BackSceneUI();
}
