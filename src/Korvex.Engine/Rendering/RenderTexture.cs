namespace Korvex.Engine.Rendering;

/// <summary>
/// A picture a camera draws into in place of the window (its <see cref="Camera.targetTexture"/>), shown
/// by a raw image. It holds what the camera drew last frame as a draw list, in the camera's own world and
/// design-view coordinates: the desktop host paints it into a texture of <see cref="width"/> × <see cref="height"/>
/// pixels (the design view fitted in), tests read it. <see cref="version"/> grows each frame the picture
/// changes, so a painter that kept a picture of it repaints only then.
/// </summary>
public sealed class RenderTexture
{
    public readonly int width;
    public readonly int height;

    private DrawList _picture = new();
    private DrawList _drawing = new();
    private Vector3 _cameraAt;
    private Color _background;

    public RenderTexture(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a render texture needs a size, not {width}×{height}");
        this.width = width;
        this.height = height;
    }

    /// <summary>What its camera drew last.</summary>
    public DrawList picture => _picture;

    /// <summary>The camera that drew <see cref="picture"/>; null before any camera drew into it.</summary>
    public Camera? camera { get; private set; }

    /// <summary>Grows each time the picture changes (it starts at 0, empty).</summary>
    public int version { get; private set; }

    internal DrawList Begin()
    {
        _drawing.Clear();
        return _drawing;
    }

    /// <summary>Takes the drawing as the picture, counting a new version when any pixel may differ.</summary>
    internal void End(Camera by)
    {
        var p = by.transform.position;
        var at = new Vector3(p.X, p.Y, by.PixelsPerUnit);
        var changed = !ReferenceEquals(by, camera) || at != _cameraAt || by.backgroundColor != _background || _drawing.Count != _picture.Count;
        for (var i = 0; !changed && i < _drawing.Count; i++) changed = !FrameDamage.Same(in _drawing[i], in _picture[i]) || _drawing[i].sortKey != _picture[i].sortKey;
        (_picture, _drawing) = (_drawing, _picture);
        camera = by;
        _cameraAt = at;
        _background = by.backgroundColor;
        if (changed) version++;
    }
}
