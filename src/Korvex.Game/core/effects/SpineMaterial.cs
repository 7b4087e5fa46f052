namespace Korvex.Game.Core.Effects;

/// <summary>A look a rig can be drawn with: the picture it samples and the tint laid over it.</summary>
[Serializable]
public class SpineMaterial
{
    public string name = "";
    public string? mainTexture;
    public Color tint = new(0.4f, 0.9f, 1f);
    /// <summary>How much of the tint covers the picture (0 none, 1 all).</summary>
    public float strength = 0.5f;
    /// <summary>How much of the picture shows through (1 opaque); a hologram is seen through and flickers about it.</summary>
    public float alpha = 1f;
}
