/*
 * Two option tables, the host's own and a private Tool table, are read here as one command line.
 * Read hands both to CommandLine.Parse, and Of then gives back the options object of one table.
 * Faults come in two stages: Parse refuses a value it cannot read, while the rules between options
 * are checked only when Validate is called. The theories keep those stages apart, so each shows
 * which call throws.
 */
using Korvex.Engine.Hosting.Options;
using static Korvex.Engine.Hosting.Options.OptionValues;

namespace Korvex.Engine.Tests.Hosting;

/// <summary>Options of two owners read as one command line: each owner's table, the rules across them.</summary>
public class CommandLineTests
{
    private sealed class Tool
    {
        /// <summary>
        /// With every: true all the options in needs must be present, so the message joins them
        /// with "and"; without it one of them is enough, and the message says "or". A because text
        /// is added in brackets, while a clash text replaces the whole message.
        /// </summary>
        public static readonly OptionTable<Tool> Table = new OptionTable<Tool>()
            .Add("--replay", Numbers("run,frame", 2), (o, v) => o.Replay = v, needs: ["--seed", "--headless"], every: true, because: "a replay repeats a seeded run")
            .Add("--speed", OneOf("slow", "fast"), (o, v) => o.Speed = v, needs: ["--headless", "--frames"])
            .Add("--still", Flag, (o, v) => o.Still = v, excludes: ["--replay", "--speed", "--frames"])
            .Add("--tag", Names("tags"), (o, v) => o.Tags = v, excludes: ["--still"], clash: "a still run keeps no tags");

        public int[]? Replay { get; set; }
        public string? Speed { get; set; }
        public bool Still { get; set; }
        public string[]? Tags { get; set; }
    }

    private static CommandLine Read(params string[] args) => CommandLine.Parse(args, HostOptions.Table, Tool.Table);

    [Fact]
    public void Each_owner_gets_its_own_options()
    {
        // --replay is given together with --seed and --headless because Validate would refuse it
        // otherwise. The spaces after the commas must not end up in the values.
        var line = Read("--headless", "--seed", "4", "--replay", "2, 30", "--tag", "a, b2");
        line.Validate();

        Assert.Equal(4, line.Of(HostOptions.Table).Seed);
        Assert.Equal(new[] { 2, 30 }, line.Of(Tool.Table).Replay);
        Assert.Equal(new[] { "a", "b2" }, line.Of(Tool.Table).Tags);
        Assert.Null(line.Of(Tool.Table).Speed);
        Assert.True(line.Has("--seed"));
        Assert.False(line.Has("--speed"));
    }

    [Theory]
    [InlineData(new[] { "--replay", "1,2", "--seed", "3" }, "--replay needs --seed and --headless (a replay repeats a seeded run)")]
    [InlineData(new[] { "--speed", "fast" }, "--speed needs --headless or --frames")]
    [InlineData(new[] { "--still", "--frames", "3" }, "give --still alone, without --replay, --speed or --frames")]
    [InlineData(new[] { "--tag", "x", "--still" }, "a still run keeps no tags")]
    [InlineData(new[] { "--frames", "2", "--seconds", "1", "--still" }, "give --frames or --seconds, not both")]
    public void A_rule_across_the_tables_refuses_in_one_line(string[] args, string expected)
    {
        // Read runs before Assert.Throws is entered, so a parse fault would fail the test; only an
        // exception from Validate counts. The row with --frames, --seconds and --still breaks a
        // rule in each table, yet one message comes out, the host's.
        var e = Assert.Throws<ArgumentException>(Read(args).Validate);
        Assert.Equal(expected, e.Message);
    }

    [Theory]
    [InlineData(new[] { "--replay", "1" }, "--replay takes two numbers: run,frame")]
    [InlineData(new[] { "--replay", "1,-1" }, "--replay takes numbers from 0 up")]
    [InlineData(new[] { "--speed", "warp" }, "--speed takes slow, fast, not \"warp\"")]
    [InlineData(new[] { "--tag", "a,,b" }, "--tag takes tags separated by commas, not \"a,,b\"")]
    [InlineData(new[] { "--tag", "--still" }, "--tag needs a value")]
    public void A_value_of_another_table_is_read_by_its_kind(string[] args, string expected)
    {
        var e = Assert.Throws<ArgumentException>(() => Read(args));
        Assert.Equal(expected, e.Message);
    }

    [Fact]
    public void An_option_declared_by_two_tables_is_a_fault_of_the_program()
    {
        // The argument list below is empty, so the clash must be found from the tables alone. It
        // is an InvalidOperationException, which keeps it apart from the ArgumentException a
        // user's mistake gives.
        var twice = new OptionTable<Tool>().Add("--seed", Flag, (o, v) => o.Still = v);
        Assert.Throws<InvalidOperationException>(() => CommandLine.Parse([], HostOptions.Table, twice));
    }
}
