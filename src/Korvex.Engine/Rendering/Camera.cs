namespace Korvex.Engine.Rendering;

/// <summary>An orthographic camera; the main camera maps world units to the design view.</summary>
public sealed class Camera : Behaviour
{
    private static Camera? _main;

    /// <summary>Half the view height in world units.</summary>
    public float orthographicSize = 5.5f;
    public Color backgroundColor = new(0.12f, 0.13f, 0.16f);
    public float depth;

    static Camera() => StaticReset.Register(() => _main = null);

    public static Camera? main
    {
        get
        {
            if (_main is null || _main.destroyed || !_main.isActiveAndEnabled) _main = EngineObject.FindFirstObjectByType<Camera>();
            return _main;
        }
    }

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
