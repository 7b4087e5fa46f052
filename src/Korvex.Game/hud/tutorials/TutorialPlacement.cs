namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// Puts a tutorial box in the upper or the lower part of the screen, whichever stays clear of the soldier
/// and of the thing its text names (a supply box, a door): the upper part when both are free.
/// </summary>
public static class TutorialPlacement
{
    /// <summary>Design-view height (y down) of the box's middle in the upper place, under the wave counter.</summary>
    public const float UpperCenterY = 190f;

    /// <summary>
    /// Moves <paramref name="box"/> (kept at its own x) to the upper place or back to <paramref name="lowerCenterY"/>;
    /// <paramref name="avoid"/> are world points (the soldier, the named thing), null ones left out.
    /// </summary>
    public static bool PlaceClear(UIRect box, float lowerCenterY, Camera? camera, params Vector3?[] avoid)
    {
        var size = box.WorldRect.size;
        var upper = Overlaps(UpperCenterY, size, camera, avoid);
        var lower = Overlaps(lowerCenterY, size, camera, avoid);
        var useUpper = upper <= lower;
        var y = useUpper ? UpperCenterY : lowerCenterY;
        var p = box.transform.position;
        box.transform.position = new Vector3(p.X, DesignView.Height - y, p.Z);
        return useUpper;
    }

    // how many of the points (with a body's reach around them) the box would cover at that height
    private static int Overlaps(float centerY, Vector2 size, Camera? camera, Vector3?[] avoid)
    {
        if (camera is null) return 0;
        var reach = camera.PixelsPerUnit * 1.2f;
        var top = centerY - size.Y / 2f - reach;
        var bottom = centerY + size.Y / 2f + reach;
        var n = 0;
        foreach (var a in avoid)
            if (a is { } w && camera.WorldToView(w).Y is var y && y >= top && y <= bottom) n++;
        return n;
    }
}
