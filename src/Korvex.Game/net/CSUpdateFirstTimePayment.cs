/*
 * Sends the first-payment state with a weapon list, which may be null when there is none to
 * report.
 */
namespace Korvex.Game.Net;

/// <summary>"ev12.2" (stamped).</summary>
public sealed class CSUpdateFirstTimePayment : CSMessageUpdateData
{
    public int state;
    public List<EquipmentInfoServer>? weapons;

    public CSUpdateFirstTimePayment(int state, List<EquipmentInfoServer>? weapons) : base("ev12.2")
    {
        this.state = state;
        this.weapons = weapons;
    }
}
