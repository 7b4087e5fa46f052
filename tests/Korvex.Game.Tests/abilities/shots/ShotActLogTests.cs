namespace Korvex.Game.Tests.Abilities.Shots;

[Collection("Engine")]
public sealed class ShotActLogTests
{
    private const PerkType Type = PerkType.ShotUpgradeHunterEagleShot;
    private const PerkType Other = PerkType.ShotUpgradeSwatKnockbackShot;

    [Theory]
    // bonus at the pick, bonus at the act, filler making the text longer than the kept buffer
    [InlineData(0.35f, 0.35f, 0)]
    [InlineData(0.35f, 0.5f, 0)]
    [InlineData(0.125f, 0.125f, 300)]
    [InlineData(0.125f, 2.5f, 300)]
    public void The_first_act_logs_its_exact_line_once_and_the_line_made_ahead_while_its_values_still_read_the_same(
        float picked, float acted, int filler)
    {
        var lines = new List<string>(8);
        Logged(lines, () =>
        {
            var pad = new string('x', filler);
            // a first round on another type: the paths' first calls are not the ones counted
            ShotActLog.Arm(Other);
            ShotActLog.MakeAhead(Other, $"a far hit{pad} dealt +{picked:P0} damage, {picked:0.##} of {3L}");
            ShotActLog.Acted(Other, $"a far hit{pad} dealt +{picked:P0} damage, {picked:0.##} of {3L}");
            ShotActLog.Arm(Type);
            ShotActLog.MakeAhead(Type, $"a far hit{pad} dealt +{picked:P0} damage, {picked:0.##} of {3L}");
            lines.Clear();

            var before = GC.GetAllocatedBytesForCurrentThread();
            ShotActLog.Acted(Type, $"a far hit{pad} dealt +{acted:P0} damage, {acted:0.##} of {3L}");
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            ShotActLog.Acted(Type, $"again");

            var what = $"a far hit{pad} dealt +{acted:P0} damage, {acted:0.##} of {3L}";
            Assert.Equal([$"perk act: {Type} ({(int)Type}) {what}"], lines);
            Assert.True(picked == acted == (bytes == 0), $"{bytes} B");
        });
    }

    [Theory]
    // the count an act reads with: kept ahead first and last, one past those kept, and a longer one
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(12, false)]
    public void An_act_whose_text_reads_one_of_the_ways_made_ahead_logs_that_line_and_makes_nothing(int weakened, bool ahead)
    {
        var lines = new List<string>(8);
        Logged(lines, () =>
        {
            ShotActLog.Arm(Other);
            ShotActLog.MakeAhead(Other, $"a kill weakened {0} enemies");
            ShotActLog.Acted(Other, $"a kill weakened {0} enemies");
            ShotActLog.Arm(Type);
            ShotActLog.MakeAhead(Type, $"a kill weakened {0} enemies");
            ShotActLog.AlsoAhead(Type, $"a kill weakened {1} enemies");
            ShotActLog.AlsoAhead(Type, $"a kill weakened {2} enemies");
            ShotActLog.AlsoAhead(Type, $"a kill weakened {2} enemies");
            lines.Clear();

            var before = GC.GetAllocatedBytesForCurrentThread();
            ShotActLog.Acted(Type, $"a kill weakened {weakened} enemies");
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal([$"perk act: {Type} ({(int)Type}) a kill weakened {weakened} enemies"], lines);
            Assert.True(ahead == (bytes == 0), $"{bytes} B");
        });
    }

    // a figure known only at the act (a headshot's damage) has no line ahead: with the log file open and no
    // listener, the line is written from its characters, as it reads, and makes nothing
    [Theory]
    [InlineData(7L)]
    [InlineData(123_456_789_012L)]
    public void An_act_with_no_line_ahead_writes_its_exact_line_to_the_log_and_makes_nothing(long damage)
    {
        var dir = Path.Combine(Path.GetTempPath(), "korvex-actlog-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(dir, "korvex.log");
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        Debug.OpenLogFile(file);
        try
        {
            ShotActLog.Arm(Other);
            ShotActLog.Acted(Other, $"a headshot added {1L} damage");
            ShotActLog.Arm(Type);

            var before = GC.GetAllocatedBytesForCurrentThread();
            ShotActLog.Acted(Type, $"a headshot added {damage} damage");
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            ShotActLog.Acted(Type, $"again");
            Debug.CloseLogFile();

            Assert.Equal([$"perk act: {Other} ({(int)Other}) a headshot added 1 damage", $"perk act: {Type} ({(int)Type}) a headshot added {damage} damage"],
                File.ReadAllLines(file));
            Assert.Equal(0, bytes);
        }
        finally
        {
            Debug.CloseLogFile();
            StaticReset.ResetAll();
            Directory.Delete(dir, recursive: true);
        }
    }

    // the log's lines while the body runs, on fresh statics
    private static void Logged(List<string> lines, Action body)
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        Action<LogLevel, string> onLog = (_, text) => lines.Add(text);
        Debug.LogReceived += onLog;
        try
        {
            body();
        }
        finally
        {
            Debug.LogReceived -= onLog;
            StaticReset.ResetAll();
        }
    }
}
