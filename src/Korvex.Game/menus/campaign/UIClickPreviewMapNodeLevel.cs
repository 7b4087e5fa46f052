namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// A picture of what a preview camera draws into its target texture: a tap on it presses the button that
/// lies under the tap in the previewed scene. The camera's ray is the 2D hit test under the tapped point,
/// among the layers the camera draws, taken only for objects within <see cref="RAY_DISTANCE"/> of the
/// camera in depth.
/// </summary>
public sealed class UIClickPreviewMapNodeLevel : Behaviour, IPointerClickHandler
{
    public const float RAY_DISTANCE = 10f;

    /// <summary>The raw image showing the camera's texture.</summary>
    public RawImage? renderTexture;
    public Camera? renderCamera;

    private readonly Collider2D[] _hits = new Collider2D[8];

    public void SetRenderCamera(Camera? renderCam) => renderCamera = renderCam;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (renderCamera is null || !renderCamera || renderTexture is null) return;
        var rect = renderTexture.rectTransform;
        var point = rect.ScreenToLocal(eventData.position);
        var r = rect.rect;
        if (r.width <= 0 || r.height <= 0 || !float.IsFinite(point.X) || !float.IsFinite(point.Y)) return;
        // the texture's own pixels; a picture without one counts its rectangle's
        var size = renderTexture.texture is { } t ? new Vector2(t.width, t.height) : new Vector2(r.width, r.height);
        var x = Math.Clamp((point.X - r.x) * size.X / r.width, 0, size.X);
        var y = Math.Clamp((point.Y - r.y) * size.Y / r.height, 0, size.Y);
        CastRayToWorld(x / size.X, y / size.Y);
    }

    /// <summary>Presses the button hit at the normalised point (u right, v up) of the camera's view.</summary>
    public void CastRayToWorld(float u, float v)
    {
        if (renderCamera is null || !renderCamera) return;
        var world = renderCamera.ViewToWorld(new Vector2(u * DesignView.Width, (1 - v) * DesignView.Height));
        var n = Physics2D.OverlapPointNonAlloc(new Vector2(world.X, world.Y), _hits, renderCamera.cullingMask);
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
