/*
 * Carries one name and value pair, accepted only when both texts have 1 to 50 characters and the
 * priority is not negative.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>A named player property.</summary>
public sealed class DwhPropertyLog : DwhMessage
{
    public string pName;
    public string pValue;
    public int priority;

    public DwhPropertyLog(string pName, string pValue, int priority) : base("/property-log")
    {
        var kind = KindName;
        DwhChecks.NonNegative(nameof(priority), kind, priority);
        DwhChecks.Length(nameof(pName), kind, pName, 50);
        DwhChecks.Length(nameof(pValue), kind, pValue, 50);
        this.pName = pName;
        this.pValue = pValue;
        this.priority = priority;
    }
}
