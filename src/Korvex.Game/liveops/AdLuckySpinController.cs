namespace Korvex.Game.LiveOps;

/// <summary>Lucky-wheel tickets count play time from the start of the session.</summary>
public sealed class AdLuckySpinController : NMSingleton<AdLuckySpinController>
{
    public DateTime sessionStart;

    public void StartTimming() => sessionStart = DateTimeUtil.Now;
}
