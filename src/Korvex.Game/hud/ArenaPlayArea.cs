namespace Korvex.Game.Hud;

/// <summary>
/// Where the fight happens on screen: the design view above the arena's solid floor (soldiers and enemies
/// stand on it and fly above it, never inside it). Without a known floor the whole view is play area.
/// Rectangles are design-view pixels, y down.
/// </summary>
public static class ArenaPlayArea
{
    public static Rect FullView => new(0, 0, DesignView.Width, DesignView.Height);

    /// <summary>The play area for a floor surface at world height <paramref name="floorTop"/> seen by <paramref name="camera"/>.</summary>
    public static Rect ScreenRect(Camera? camera, float? floorTop)
    {
        if (camera is null || floorTop is not { } y) return FullView;
        var floor = Math.Clamp(camera.WorldToView(new System.Numerics.Vector3(0, y, 0)).Y, 0f, DesignView.Height);
        return new Rect(0, 0, DesignView.Width, floor);
    }

    /// <summary>The play area of the wave now loaded, through the main camera.</summary>
    public static Rect Current()
    {
        var tiles = EngineObject.FindFirstObjectByType<TilemapColliderManager>();
        return ScreenRect(Camera.main, tiles?.FloorTop);
    }

    /// <summary>A HUD rectangle (canvas world: design pixels, y up) as a design-view rectangle, y down.</summary>
    public static Rect ToScreen(Rect uiWorld) =>
        new(uiWorld.x, DesignView.Height - uiWorld.yMax, uiWorld.width, uiWorld.height);
}
