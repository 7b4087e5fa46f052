namespace Korvex.Game.Hud;

/// <summary>
/// A HUD control's two places: as built for touch play, and for keyboard play small and translucent in a
/// lower corner of the screen, inside the band under the arena's floor; a label below it (a child "Label")
/// goes beside it on the inner side at its own size. The whole control scales, so the skill button's energy fill and
/// duration overlay keep showing the cooldown.
/// </summary>
public sealed class FloorBandLayout
{
    /// <summary>Gap kept to the screen's edges and to the floor surface, in design pixels.</summary>
    public const float Margin = 6f;
    public const float KeyboardScale = 0.55f;
    public const float MinimumScale = 0.3f;
    public const float KeyboardAlpha = 0.7f;

    private readonly Transform _button;
    private readonly Transform? _label;
    private readonly Vector3 _touchPosition;
    private readonly Vector3 _labelLocal;
    private readonly float _halfSize;
    private readonly CanvasGroup _group;
    private readonly bool _right;
    private readonly float _scale;

    /// <param name="right">the lower right corner, else the lower left</param>
    /// <param name="labelBeside">whether its child "Label" (under it) moves beside it</param>
    /// <param name="scale">its size in keyboard play, as a share of its own (less when the band is thin)</param>
    public FloorBandLayout(GameObject button, bool right, bool labelBeside, float scale = KeyboardScale)
    {
        _scale = scale;
        _right = right;
        _button = button.transform;
        _touchPosition = _button.position;
        _label = labelBeside ? _button.Find("Label") : null;
        _labelLocal = _label?.localPosition ?? Vector3.Zero;
        var size = UIRect.Of(button).sizeDelta;
        _halfSize = MathF.Max(size.X, size.Y) * 0.5f;
        _group = button.GetComponent<CanvasGroup>() ?? button.AddComponent<CanvasGroup>();
    }

    public bool IsKeyboard { get; private set; }

    /// <summary>Small in the corner under the floor of <paramref name="playArea"/> (design pixels, y down).</summary>
    public void Keyboard(Rect playArea)
    {
        IsKeyboard = true;
        var band = DesignView.Height - playArea.yMax - 2f * Margin;
        var scale = MathF.Max(MinimumScale, MathF.Min(band / (2f * _halfSize), _scale));
        var half = _halfSize * scale;
        var x = _right ? DesignView.Width - Margin - half : Margin + half;
        var center = new Vector2(x, DesignView.Height - Margin - half);
        _button.position = new Vector3(UIScreen.ToWorld(center), _touchPosition.Z);
        _button.localScale = new Vector3(scale, scale, 1f);
        _group.alpha = KeyboardAlpha;
        if (_label is null) return;
        // the key's name left of the button at its own size, not shrunk with it
        _label.localScale = new Vector3(1f / scale, 1f / scale, 1f);
        var labelWidth = UIRect.Of(_label.gameObject).sizeDelta.X;
        var side = _right ? -1f : 1f;
        _label.localPosition = new Vector3(side * (half + Margin + labelWidth * 0.3f) / scale, 0f, _labelLocal.Z);
    }

    public void Touch()
    {
        IsKeyboard = false;
        _button.position = _touchPosition;
        _button.localScale = Vector3.One;
        _group.alpha = 1f;
        if (_label is null) return;
        _label.localScale = Vector3.One;
        _label.localPosition = _labelLocal;
    }
}
