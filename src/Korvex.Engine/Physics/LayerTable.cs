namespace Korvex.Engine.Physics;

/// <summary>
/// The project's 32 physics layers by name (the project settings). Indices are fixed for the life of
/// the process, so masks built from them can be kept in statics. Layer 9, "Player", is the layer
/// level triggers listen to by default.
/// </summary>
public static class LayerTable
{
    private static readonly string[] Names = new string[32];

    static LayerTable()
    {
        Set(0, "Default");
        Set(1, "TransparentFX");
        Set(2, "Ignore Raycast");
        Set(4, "Water");
        Set(5, "UI");
        Set(8, "Platforms");
        Set(9, "Player");
        Set(10, "PlayerCollision");
        Set(11, "Enemies");
        Set(12, "Projectiles");
        Set(13, "PlayerProjectiles");
        Set(14, "Pushables");
        Set(15, "OneWayPlatforms");
        Set(16, "BulletPlayerCollision");
        Set(17, "MovingPlatforms");
        Set(18, "MovingOneWayPlatforms");
        Set(19, "MidHeightOneWayPlatforms");
        Set(20, "Stairs");
        Set(21, "Pickups");
        Set(22, "Triggers");
        Set(23, "MapPreview");
    }

    private static void Set(int index, string name) => Names[index] = name;

    public static int IndexOf(string? name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (var i = 0; i < Names.Length; i++)
            if (string.Equals(Names[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The name of a layer; an empty text for an unnamed or out-of-range index.</summary>
    public static string NameOf(int index) => index is >= 0 and < 32 ? Names[index] ?? "" : "";
}
