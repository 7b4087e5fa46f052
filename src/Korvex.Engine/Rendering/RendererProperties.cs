namespace Korvex.Engine.Rendering;

/// <summary>
/// Named per-renderer drawing values, a property block: a renderer given one keeps a copy, so many
/// renderers can share a material yet flash or scroll on their own. Known names: "_FillColor" and
/// "_FillPhase" (0 = normal look, 1 = all fill colour) for hit flashes, "_MainTex_Offset" for scrolling.
/// </summary>
public sealed class RendererProperties
{
    public const string FillColor = "_FillColor";
    public const string FillPhase = "_FillPhase";
    public const string TextureOffset = "_MainTex_Offset";

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);

    public bool IsEmpty => _floats.Count == 0 && _colors.Count == 0 && _vectors.Count == 0;

    public void SetFloat(string name, float value) => _floats[name] = value;
    public void SetColor(string name, Color value) => _colors[name] = value;
    public void SetVector(string name, Vector4 value) => _vectors[name] = value;

    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var v) ? v : fallback;
    public Color GetColor(string name, Color fallback) => _colors.TryGetValue(name, out var v) ? v : fallback;
    public Vector4 GetVector(string name, Vector4 fallback = default) => _vectors.TryGetValue(name, out var v) ? v : fallback;

    public bool HasFloat(string name) => _floats.ContainsKey(name);
    public bool HasColor(string name) => _colors.ContainsKey(name);

    public void Clear()
    {
        _floats.Clear();
        _colors.Clear();
        _vectors.Clear();
    }

    /// <summary>Copies every value of <paramref name="other"/> over this block's.</summary>
    public void CopyFrom(RendererProperties other)
    {
        Clear();
        foreach (var (k, v) in other._floats) _floats[k] = v;
        foreach (var (k, v) in other._colors) _colors[k] = v;
        foreach (var (k, v) in other._vectors) _vectors[k] = v;
    }

    /// <summary>The colour to draw: <paramref name="baseColor"/> moved toward the fill colour by the fill phase (alpha kept).</summary>
    public Color ApplyFill(Color baseColor)
    {
        var phase = Math.Clamp(GetFloat(FillPhase), 0f, 1f);
        if (phase <= 0f) return baseColor;
        var fill = GetColor(FillColor, Color.white);
        return new Color(
            baseColor.r + (fill.r - baseColor.r) * phase,
            baseColor.g + (fill.g - baseColor.g) * phase,
            baseColor.b + (fill.b - baseColor.b) * phase,
            baseColor.a);
    }
}
