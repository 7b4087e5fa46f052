namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>The day of play counted from the first login.</summary>
public sealed class DwhRetentionLog : DwhMessage
{
    public int day;
    public string localDate;

    public DwhRetentionLog(int day, DateTime firstLogin) : base("/retention-log")
    {
        DwhChecks.NonNegative(nameof(day), KindName, day);
        this.day = day;
        localDate = VTime.DateToString(firstLogin);
    }
}
