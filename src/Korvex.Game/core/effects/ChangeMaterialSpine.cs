namespace Korvex.Game.Core.Effects;

/// <summary>
/// Draws a rig with hologram materials (decoy clones, the eagle decoy, the police dog): after every pose
/// rebuild the renderer's materials are replaced by them. Our renderer draws a material as its tint.
/// </summary>
public class ChangeMaterialSpine : Behaviour
{
    public SkeletonAnimation? _skeletonAnimation;
    public Renderer? _meshRenderer;
    public string? _defaultTexture;
    public SpineMaterial[]? _hologramMaterials;

    private readonly RendererProperties _block = new();

    public SpineMaterial[]? Materials { get; private set; }

    protected override void Awake()
    {
        _skeletonAnimation ??= GetComponent<SkeletonAnimation>();
        _meshRenderer ??= _skeletonAnimation;
        _defaultTexture ??= _skeletonAnimation?.rig;
        if (_skeletonAnimation is not null) _skeletonAnimation.UpdateComplete += OnMeshAndMaterialsUpdated;
    }

    protected override void OnDestroy()
    {
        if (_skeletonAnimation is not null) _skeletonAnimation.UpdateComplete -= OnMeshAndMaterialsUpdated;
    }

    public void ChangeMaterial(SpineMaterial[] materials)
    {
        _hologramMaterials = materials;
        foreach (var m in materials) m.mainTexture = _defaultTexture;
    }

    private void OnMeshAndMaterialsUpdated(SkeletonAnimation _)
    {
        if (_hologramMaterials is null || _hologramMaterials.Length == 0 || _meshRenderer is null) return;
        Materials = _hologramMaterials;
        var look = _hologramMaterials[0];
        _block.SetColor(RendererProperties.FillColor, look.tint);
        _block.SetFloat(RendererProperties.FillPhase, look.strength);
        _meshRenderer.SetPropertyBlock(_block);
        // a see-through look flickers a little about its alpha, as a projected picture does
        if (look.alpha < 1f && _skeletonAnimation?.skeleton is { } skeleton)
            skeleton.color = skeleton.color with { a = Math.Clamp(look.alpha * (0.85f + 0.15f * MathF.Sin(Time.time * 23f)), 0f, 1f) };
    }
}
