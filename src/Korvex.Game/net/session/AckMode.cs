namespace Korvex.Game.Net.Session;

/// <summary>Values of a message's <c>r</c>: whether and when the receiver acknowledges it.</summary>
public static class AckMode
{
    public const int None = 0;
    public const int OnReceipt = 1;
    public const int AfterHandling = 2;
}
