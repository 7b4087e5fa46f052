namespace Korvex.Engine.UI;

/// <summary>
/// The pixel size of a sprite by address. The art catalogue plugs in the real sizes; until a picture
/// exists its placeholder has <see cref="PlaceholderSize"/>.
/// </summary>
public static class UISprites
{
    public static readonly Vector2 PlaceholderSize = new(100, 100);

    public static Func<string, Vector2?> NativeSizeOf { get; set; } = _ => null;

    public static Vector2 SizeOf(string? address) =>
        address is null ? PlaceholderSize : NativeSizeOf(address) ?? PlaceholderSize;
}
