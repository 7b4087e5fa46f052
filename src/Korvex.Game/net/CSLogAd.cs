namespace Korvex.Game.Net;

/// <summary>"e14.2".</summary>
public sealed class CSLogAd : CSMessage
{
    public int type;

    public CSLogAd(int type) : base("e14.2")
    {
        this.type = type;
    }
}
