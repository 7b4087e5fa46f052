namespace Korvex.Engine.UI.Screens;

/// <summary>
/// How an element comes in or goes out, between its authored (shown) state and a hidden state:
/// moved by an offset, scaled, faded through its canvas group — any combination.
/// </summary>
[Serializable]
public sealed class UITransition
{
    public bool move;
    /// <summary>Anchored offset of the hidden state from the shown place.</summary>
    public Vector2 hiddenOffset = new(0, -800);
    public bool scale;
    public Vector3 hiddenScale = Vector3.Zero;
    public bool fade;
    public float hiddenAlpha;
    public float duration = 0.3f;
    public float delay;
    public UIEase ease = UIEase.OutBack;

    public float TotalTime => MathF.Max(0, delay) + MathF.Max(0, duration);
}
