namespace Korvex.Game.Menus.InventoryScreen;

/// <summary>
/// The zoom-and-drag view around a picture: the wheel zooms between <see cref="minZoom"/> and
/// <see cref="maxZoom"/>, a drag moves it, never so far that the picture leaves the view's middle.
/// </summary>
public sealed class PinchZoomView : Behaviour, IScrollHandler, IDragHandler
{
    public UIRect? content;
    public float minZoom = 1f;
    public float maxZoom = 3f;
    /// <summary>Zoom factor per wheel step.</summary>
    public float wheelStep = 1.15f;

    public float Zoom => content?.transform.localScale.X ?? 1f;

    public void OnScroll(PointerEventData eventData)
    {
        if (content is null || eventData.scrollDelta == 0) return;
        var zoom = Math.Clamp(Zoom * MathF.Pow(wheelStep, eventData.scrollDelta), minZoom, maxZoom);
        content.transform.localScale = new Vector3(zoom, zoom, 1);
        Clamp();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (content is null) return;
        content.anchoredPosition += new Vector2(eventData.delta.X, -eventData.delta.Y);
        Clamp();
    }

    /// <summary>Back to the whole picture, centred.</summary>
    public void ResetView()
    {
        if (content is null) return;
        content.transform.localScale = Vector3.One;
        content.anchoredPosition = Vector2.Zero;
    }

    // at zoom z the picture may move by half of what it grew, so its edge never passes the view's edge
    private void Clamp()
    {
        var view = UIRect.Of(gameObject).Size;
        var room = view * (Zoom - 1) / 2;
        var p = content!.anchoredPosition;
        content.anchoredPosition = new Vector2(Math.Clamp(p.X, -room.X, room.X), Math.Clamp(p.Y, -room.Y, room.Y));
    }
}
