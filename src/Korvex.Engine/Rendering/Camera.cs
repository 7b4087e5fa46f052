namespace Korvex.Engine.Rendering;

/// <summary>An orthographic camera; the main camera maps world units to the design view.</summary>
public sealed class Camera : Behaviour
{
    private static Camera? _main;

    /// <summary>Half the view height in world units.</summary>
    public float orthographicSize = 5.5f;
    public Color backgroundColor = new(0.12f, 0.13f, 0.16f);
    public float depth;
    /// <summary>When set, the camera draws into this picture and not into the window; it is then never <see cref="main"/>.</summary>
    public RenderTexture? targetTexture;
    /// <summary>The layers whose renderers it draws, a bit each (every layer by default).</summary>
    public int cullingMask = ~0;

    // in enable order; the render system reads it every frame
    private static readonly List<Camera> EnabledCameras = new();

    static Camera() => StaticReset.Register(() =>
    {
        _main = null;
        EnabledCameras.Clear();
    });

    /// <summary>The camera that draws the window: the first without a target texture.</summary>
    public static Camera? main
    {
        get
        {
            if (_main is null || _main.destroyed || !_main.isActiveAndEnabled || _main.targetTexture is not null)
            {
                _main = EngineObject.FindFirstObjectByType<Camera>();
                if (_main?.targetTexture is not null)
                {
                    _main = null;
                    foreach (var c in EnabledCameras)
                        if (c.targetTexture is null) { _main = c; break; }
                }
            }
            return _main;
        }
    }

    /// <summary>Cameras enabled now, in the order they were enabled.</summary>
    internal static List<Camera> Enabled => EnabledCameras;

    protected internal override void OnEnable() => EnabledCameras.Add(this);

    protected internal override void OnDisable() => EnabledCameras.Remove(this);

    /// <summary>Whether it draws the renderers of layer <paramref name="layer"/>.</summary>
    public bool Draws(int layer) => (cullingMask & (1 << layer)) != 0;

    public float aspect => DesignView.Aspect;

    /// <summary>World point to design-view pixels (y down).</summary>
    public Vector2 WorldToView(Vector3 world)
    {
        var scale = DesignView.Height / (2f * orthographicSize);
        var p = transform.position;
        return new Vector2(DesignView.Width / 2f + (world.X - p.X) * scale, DesignView.Height / 2f - (world.Y - p.Y) * scale);
    }

    public Vector3 ViewToWorld(Vector2 view)
    {
        var scale = DesignView.Height / (2f * orthographicSize);
        var p = transform.position;
        return new Vector3(p.X + (view.X - DesignView.Width / 2f) / scale, p.Y - (view.Y - DesignView.Height / 2f) / scale, 0);
    }

    /// <summary>World units to design-view pixels.</summary>
    public float PixelsPerUnit => DesignView.Height / (2f * orthographicSize);
}
