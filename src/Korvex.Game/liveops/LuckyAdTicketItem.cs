namespace Korvex.Game.LiveOps;

/// <summary>Progress of the lucky wheel's ad ticket: ads watched toward the next ticket and ads left today.</summary>
public sealed class LuckyAdTicketItem : AdItem
{
}
