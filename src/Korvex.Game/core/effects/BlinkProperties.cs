namespace Korvex.Game.Core.Effects;

/// <summary>The property block shared by the blink helpers: the fill colour once, the fill phase per toggle.</summary>
internal static class BlinkProperties
{
    /// <summary>The colour as it survives an eight-digit hexadecimal round trip (channels clamped, 1/255 steps).</summary>
    public static Color RoundTrip(Color c)
    {
        static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        var hex = $"#{Byte(c.r):X2}{Byte(c.g):X2}{Byte(c.b):X2}{Byte(c.a):X2}";
        return Color.TryParseHex(hex, out var parsed) ? parsed : c;
    }

    public static RendererProperties Create(Color fill)
    {
        var block = new RendererProperties();
        block.SetColor(RendererProperties.FillColor, fill);
        return block;
    }

    public static void Apply(RendererProperties block, Renderer?[]? renderers, float phase)
    {
        block.SetFloat(RendererProperties.FillPhase, phase);
        if (renderers is null) return;
        foreach (var r in renderers)
            if (r != null && r.gameObject.activeSelf) r.SetPropertyBlock(block);
    }
}
