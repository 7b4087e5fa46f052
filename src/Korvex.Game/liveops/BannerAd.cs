namespace Korvex.Game.LiveOps;

/// <summary>A banner's free-pull ad progress; <see cref="timeReset"/> stamps its last daily refill (local epoch ms).</summary>
public sealed class BannerAdItem : AdItem
{
    public long timeReset;
}

/// <summary>One banner kind's free-pull record.</summary>
public sealed class BannerAd
{
    public int type;
    public BannerAdItem ad = new();
}
