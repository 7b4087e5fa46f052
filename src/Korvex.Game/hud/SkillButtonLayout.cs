using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;

namespace Korvex.Game.Hud;

/// <summary>
/// The skill button's two places: as built for touch play, and for keyboard play small and translucent in
/// the screen's lower right corner, inside the band under the arena's floor, its key label beside it. The
/// whole button scales, so its energy fill and duration overlay keep showing the cooldown.
/// </summary>
public sealed class SkillButtonLayout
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

    public SkillButtonLayout(GameObject button)
    {
        _button = button.transform;
        _touchPosition = _button.position;
        _label = _button.Find("Label");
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
        var scale = Math.Clamp(band / (2f * _halfSize), MinimumScale, KeyboardScale);
        var half = _halfSize * scale;
        var center = new Vector2(DesignView.Width - Margin - half, DesignView.Height - Margin - half);
        _button.position = new Vector3(UIScreen.ToWorld(center), _touchPosition.Z);
        _button.localScale = new Vector3(scale, scale, 1f);
        _group.alpha = KeyboardAlpha;
        if (_label is null) return;
        // the key's name left of the button at its own size, not shrunk with it
        _label.localScale = new Vector3(1f / scale, 1f / scale, 1f);
        var labelWidth = UIRect.Of(_label.gameObject).sizeDelta.X;
        _label.localPosition = new Vector3(-(half + Margin + labelWidth * 0.3f) / scale, 0f, _labelLocal.Z);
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
