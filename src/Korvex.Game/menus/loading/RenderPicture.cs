namespace Korvex.Game.Menus.Loading;

/// <summary>
/// A preview's picture: the draw commands a rig camera saw, captured once in the camera's view and
/// replayed inside a screen rectangle. Capturing asks each renderer under the model to draw into a
/// private list, so nothing reaches the frame's list and no camera keeps running. Coordinates are kept
/// in picture heights from the centre, so the picture fits whatever size its image has when drawn.
/// </summary>
public sealed class RenderPicture
{
    private readonly DrawList _scratch = new();
    private readonly List<DrawCommand> _commands = new();

    public int Width { get; }
    public int Height { get; }
    public int Count => _commands.Count;
    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>Command <paramref name="i"/>, read without an enumerator (drawn every frame).</summary>
    public DrawCommand this[int i] => _commands[i];

    public RenderPicture(int width, int height)
    {
        Width = width;
        Height = height;
    }

    /// <summary>Replaces the picture with what <paramref name="camera"/> sees of the renderers under <paramref name="model"/>.</summary>
    public void Capture(Camera camera, Transform model)
    {
        _scratch.Clear();
        foreach (var r in model.gameObject.GetComponentsInChildren<Renderer>())
            if (r.isActiveAndEnabled) r.Emit(_scratch);
        _commands.Clear();
        var scale = 1f / (2f * camera.orthographicSize);
        var eye = camera.transform.position;
        var order = _scratch.SortedOrder();
        foreach (var i in order)
        {
            var c = _scratch[i];
            if (c.space != DrawSpace.World) continue;
            // picture heights from the centre, y down; a world turn runs the other way on screen
            c.position = new Vector2((c.position.X - eye.X) * scale, -(c.position.Y - eye.Y) * scale);
            c.size *= scale;
            c.end = new Vector2((c.end.X - eye.X) * scale, -(c.end.Y - eye.Y) * scale);
            c.thickness *= scale;
            c.rotation = -c.rotation;
            c.pivot = new Vector2(c.pivot.X, 1 - c.pivot.Y);
            c.space = DrawSpace.Screen;
            _commands.Add(c);
        }
    }

    public void Clear() => _commands.Clear();
}
