/*
 * Enforces funnel order through keys in the SDK store, one per step, made of the funnel name and
 * the priority. A step is accepted only if its predecessor's key exists and its own does not.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>One step of a funnel: steps are taken in order, each once per install.</summary>
public sealed class DwhFunnelLog : DwhMessage
{
    public string action;
    public string funnelName;
    public int priority;
    public string funnelDay;

    public DwhFunnelLog(string funnelName, string action, int priority) : base("/funnel-log")
    {
        var kind = KindName;
        DwhChecks.Length(nameof(funnelName), kind, funnelName, 200);
        DwhChecks.Length(nameof(action), kind, action, 200);
        DwhChecks.NonNegative(nameof(priority), kind, priority);
        var store = VData.Instance;
        // Step 0 needs no predecessor; step 2 of "shop" needs the key "shop1".
        if (priority > 0 && !store.HasKey(funnelName + (priority - 1))) throw new DwhMessageException("Dwh Log invalid logic : Funnel not created in order in this device instance");
        if (store.HasKey(funnelName + priority)) throw new DwhMessageException("Dwh Log invalid logic : This device already joined the funnel");
        this.action = action;
        this.funnelName = funnelName;
        this.priority = priority;
        store.Save(funnelName + priority, Clock.UtcNow);
        // Read after the save, so step 0 gets the time just stored and later steps get step 0's
        // time; funnelDay is thus the local day the funnel began.
        var first = store.GetOrSet(funnelName + "0", Clock.UtcNow);
        funnelDay = VTime.DateToString(first.ToLocalTime());
    }
}
