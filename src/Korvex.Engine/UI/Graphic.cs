namespace Korvex.Engine.UI;

/// <summary>Something drawn in a canvas; when <see cref="raycastTarget"/> is set it also takes the pointer.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    /// <summary>A multiplier the selectables set for their pressed and disabled looks.</summary>
    internal Color tint = Color.white;

    public UIRect rectTransform => UIRect.Of(gameObject);

    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();

    protected internal override void Awake() => UIRect.Of(gameObject);

    /// <summary>The colour to draw with: own colour × tint × group alpha, with the object's effects applied.</summary>
    protected Color DrawColor(UIDrawContext ctx) => Tinted(color, ctx);

    /// <summary>Any colour of this graphic (a rich-text colour, say) with its tint, group alpha and effects.</summary>
    protected Color Tinted(Color c0, UIDrawContext ctx)
    {
        var c = new Color(c0.r * tint.r, c0.g * tint.g, c0.b * tint.b, c0.a * tint.a * ctx.alpha);
        var grey = gameObject.GetComponent<UIGrayscale>();
        if (grey is not null && grey.factor > 0f)
        {
            var l = c.r * 0.299f + c.g * 0.587f + c.b * 0.114f;
            var f = Math.Clamp(grey.factor, 0, 1);
            c = new Color(c.r + (l - c.r) * f, c.g + (l - c.g) * f, c.b + (l - c.b) * f, c.a);
        }
        return c;
    }

    /// <summary>The rectangle's centre on screen, its size there and its rotation for the draw list.</summary>
    protected void ScreenPlacement(Rect local, out Vector2 center, out Vector2 size, out float rotation)
    {
        var t = transform;
        var world = t.TransformPoint(new Vector3(local.center, 0));
        center = UIScreen.ToScreen(world);
        var s = t.lossyScale;
        size = new Vector2(local.width * MathF.Abs(s.X), local.height * MathF.Abs(s.Y));
        var z = t.eulerZ;
        // y flips between canvas and screen, so a turn the one way shows the other way
        rotation = z == 0 ? 0 : -z;
    }

    /// <summary>Adds this graphic's drawing.</summary>
    public abstract void Populate(UIDrawContext ctx);

    /// <summary>Whether a world point (canvas world) hits this graphic.</summary>
    public virtual bool IsRaycastHit(Vector2 world) => rectTransform.ContainsWorld(world);

    public void CrossFadeColor(Color target) => color = target;
}
