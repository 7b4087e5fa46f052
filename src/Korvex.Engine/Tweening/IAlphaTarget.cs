namespace Korvex.Engine.Tweening;

/// <summary>Something with an opacity of its own that tweens can change (canvas groups).</summary>
public interface IAlphaTarget
{
    float alpha { get; set; }
}
