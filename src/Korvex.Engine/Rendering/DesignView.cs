namespace Korvex.Engine.Rendering;

/// <summary>The 16:9 design view that screen-space drawing and the pointer use; the host letterboxes it into the window.</summary>
public static class DesignView
{
    public const float Width = 1280f;
    public const float Height = 720f;
    public const float Aspect = Width / Height;
}
