/*
 * Holds a colour as an immutable value, so every change yields a new one, and builds colours by
 * blending, from hex text or from a hash of a name. Components are stored as given, so the caller
 * keeps them in range.
 */
namespace Korvex.Engine.Rendering;

/// <summary>An RGBA colour with components in [0, 1].</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color clear = new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color x, Color y, float t)
    {
        // Clamped so that a t outside 0 to 1 gives an endpoint and never overshoots.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    /// <summary>"#rgb", "#rrggbb" or "#rrggbbaa"; false for anything else.</summary>
    public static bool TryParseHex(string text, out Color color)
    {
        // A failed parse leaves white in the out value.
        color = white;
        var hex = text.StartsWith('#') ? text[1..] : text;
        // Each short digit is doubled, so "f80" becomes "ff8800".
        if (hex.Length == 3) hex = string.Concat(hex.Select(c => $"{c}{c}"));
        if (hex.Length != 6 && hex.Length != 8) return false;
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Moves the six digits up a byte and adds full alpha, so both lengths unpack alike:
        // 0xFF8800 becomes 0xFF8800FF.
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    /// <summary>A stable colour for a name, so placeholders are told apart at a glance.</summary>
    public static Color FromName(string name)
    {
        // FNV-1a over UTF-16 units; unlike string.GetHashCode, it gives the same value in every
        // run.
        uint h = 2166136261;
        foreach (var ch in name) h = (h ^ ch) * 16777619;
        // The low three bytes each map to 0.35–0.90, which avoids very dark colours.
        return new Color(0.35f + (h & 0xFF) / 255f * 0.55f, 0.35f + ((h >> 8) & 0xFF) / 255f * 0.55f, 0.35f + ((h >> 16) & 0xFF) / 255f * 0.55f);
    }
}
