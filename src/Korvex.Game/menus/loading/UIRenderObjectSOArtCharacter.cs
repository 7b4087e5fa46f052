namespace Korvex.Game.Menus.Loading;

/// <summary>A preview of the first entry of a soldier-art asset: its model template with its camera offset.</summary>
public sealed class UIRenderObjectSOArtCharacter : UIRenderObject
{
    public SOArtCharacter? data;

    protected override void Awake()
    {
        base.Awake();
        objectDefault = null;
    }

    protected override void OnEnable()
    {
        if (data?.GetData(0) is not { } entry || entry.Template is not { } template) return;
        cameraOffset = entry.offset;
        Render(template);
    }
}
