/*
 * Reports a gem amount as a sequence-stamped profile update.
 */
namespace Korvex.Game.Net;

/// <summary>"ev12.3" (stamped).</summary>
public sealed class CSBuyGem : CSMessageUpdateData
{
    public long gem;

    public CSBuyGem(long gem) : base("ev12.3")
    {
        this.gem = gem;
    }
}
