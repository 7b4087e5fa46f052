namespace Korvex.Engine.UI;

/// <summary>
/// The width of a run of text in design pixels. Headless it is estimated (0.55 × font size per
/// character); the desktop host plugs in its font's real measure.
/// </summary>
public static class TextMeasure
{
    public const float EstimateFactor = 0.55f;

    public static Func<string, float, float> Function { get; set; } = Estimate;

    public static float Estimate(string text, float fontSize) => text.Length * fontSize * EstimateFactor;

    public static float Width(string text, float fontSize) => text.Length == 0 ? 0 : Function(text, fontSize);
}
