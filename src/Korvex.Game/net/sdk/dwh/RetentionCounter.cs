using Korvex.Game.Net.Sdk.Actions;

namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>The SDK start's retention task: one retention log on the first run and on the first run of each later day.</summary>
public sealed class RetentionCounter : IVInit
{
    public const string LatestDateKey = "LATEST_DATE";

    public static DateTime FirstLoginDate => PlayerParams.FirstLoginDate;

    /// <summary>Whole days from the first login to today; 0 when today is not after it.</summary>
    public static int Retention => Math.Max(0, (VTime.Today - FirstLoginDate.Date).Days);

    /// <summary>Today is after the last day the game ran.</summary>
    public static bool RetentionChanged => VTime.Today > VData.Instance.GetOrDefault(LatestDateKey, FirstLoginDate).Date;

    public IEnumerator Init()
    {
        VData.Instance.Compute<DateTime>(LatestDateKey, _ =>
        {
            if (RetentionChanged) ScheduleLog();
        }, () =>
        {
            VData.Instance.Save(LatestDateKey, FirstLoginDate);
            ScheduleLog();
        });
        VData.Instance.Save(LatestDateKey, Korvex.Engine.Core.Clock.Now);
        // ends in the frame it starts, so the SDK start takes no longer than without the counters
        yield break;
    }

    private static void ScheduleLog() => new WaitInit(() => MessageSender.Instance.Enqueue(new DwhRetentionLog(Retention, FirstLoginDate))).Schedule();
}
