namespace Korvex.Game.Net;

/// <summary>The tutorial record after a menu phase was shown.</summary>
public sealed class CSUpdateTut : CSMessageUpdateData
{
    public Tutorial tutorial;

    public CSUpdateTut(Tutorial tutorial) : base("ev1.1")
    {
        this.tutorial = tutorial;
    }
}
