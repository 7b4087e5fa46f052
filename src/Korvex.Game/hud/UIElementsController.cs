namespace Korvex.Game.Hud;

/// <summary>The HUD rectangles the tutorial points at: the player controls and the tutorial's own pack.</summary>
public sealed class UIElementsController : Behaviour
{
    public sealed class Pack
    {
        public List<UIRect> elements = new();
    }

    public Pack _playerControllerPacks = new();
    public Pack _tutPacks = new();

    public static UIElementsController? Instance => FindFirstObjectByType<UIElementsController>();

    public Pack GetPackTutorials() => _tutPacks;

    public Pack GetPackPlayerController() => _playerControllerPacks;
}
