namespace Korvex.Engine.Tweening;

/// <summary>Something with a colour that tweens can change (images, texts).</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
