namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// A picture of what a preview camera sees: a tap on it presses the button that lies under the tap in
/// the previewed scene. The camera's ray is the 2D hit test under the tapped point, taken only for
/// objects within <see cref="RAY_DISTANCE"/> of the camera in depth.
/// </summary>
public sealed class UIClickPreviewMapNodeLevel : Behaviour, IPointerClickHandler
{
    public const float RAY_DISTANCE = 10f;

    /// <summary>The picture showing the camera's view.</summary>
    public UIRect? renderTexture;
    public Camera? renderCamera;
    /// <summary>The picture's own pixel size (the camera's view).</summary>
    public Vector2 textureSize = new(DesignView.Width, DesignView.Height);

    private readonly Collider2D[] _hits = new Collider2D[8];

    public void SetRenderCamera(Camera? renderCam) => renderCamera = renderCam;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (renderCamera is null || !renderCamera || renderTexture is null) return;
        var point = renderTexture.ScreenToLocal(eventData.position);
        var r = renderTexture.rect;
        if (r.width <= 0 || r.height <= 0 || !float.IsFinite(point.X) || !float.IsFinite(point.Y)) return;
        var x = Math.Clamp((point.X - r.x) * textureSize.X / r.width, 0, textureSize.X);
        var y = Math.Clamp((point.Y - r.y) * textureSize.Y / r.height, 0, textureSize.Y);
        CastRayToWorld(x / textureSize.X, y / textureSize.Y);
    }

    /// <summary>Presses the button hit at the normalised point (u right, v up) of the camera's view.</summary>
    public void CastRayToWorld(float u, float v)
    {
        if (renderCamera is null || !renderCamera) return;
        var world = renderCamera.ViewToWorld(new Vector2(u * DesignView.Width, (1 - v) * DesignView.Height));
        var n = Physics2D.OverlapPointNonAlloc(new Vector2(world.X, world.Y), _hits);
        var depth = renderCamera.transform.position.Z;
        for (var i = 0; i < n; i++)
        {
            var hit = _hits[i];
            if (MathF.Abs(hit.transform.position.Z - depth) > RAY_DISTANCE) continue;
            hit.gameObject.GetComponent<Button>()?.onClick.Invoke();
            return;
        }
    }
}
