namespace Korvex.Engine.UI;

/// <summary>
/// Canvas world space is design-view pixels with y up (origin at the lower-left corner);
/// the draw list and the pointer use design-view pixels with y down.
/// </summary>
public static class UIScreen
{
    public static Vector2 ToWorld(Vector2 screen) => new(screen.X, DesignView.Height - screen.Y);

    public static Vector2 ToScreen(Vector2 world) => new(world.X, DesignView.Height - world.Y);

    public static Vector2 ToScreen(Vector3 world) => new(world.X, DesignView.Height - world.Y);
}
