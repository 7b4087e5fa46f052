/*
 * Pins how the command line is handled in two stages. GameCommandLine.Parse turns the arguments
 * into host, game and driver options and throws ArgumentException when a single value is malformed
 * or an option is unknown. Validate, called on the parsed result, then refuses options that lack a
 * partner or clash with another. The refusal tests therefore differ in which call must throw. The
 * last test compares the rule tables behind the options with the README's option table, so adding
 * or dropping an option means editing both.
 */
using System.Text.RegularExpressions;
namespace Korvex.Game.Tests.Dev;

/// <summary>The executable's command line: the game's and the test drivers' options, read and checked with the host's.</summary>
public class GameCommandLineTests
{
    /// <summary>
    /// Parse is called here without Validate, so a row proves only that a value reaches the right
    /// property, not that the combination may start the game.
    /// </summary>
    [Fact]
    public void The_command_line_is_read_into_each_owners_options()
    {
        // Host, game and driver options may be mixed in any order on one line; each value ends up
        // with its owner.
        var o = GameCommandLine.Parse(["--headless", "--seconds", "2.5", "--data-dir", "/tmp/x", "--seed", "7", "--dev", "--screenshot", "a.png", "--server", "wss://game.example/socket"]);
        Assert.True(o.Host.Headless);
        Assert.True(o.Game.Dev);
        Assert.Equal("wss://game.example/socket", o.Game.ServerUrl);
        Assert.Equal(7, o.Host.Seed);
        // The limit is seconds times the frame rate passed in: 2.5 s at 60 frames a second gives
        // 150 frames.
        Assert.Equal(150, o.Host.FrameLimit(60));
        // Number lists keep the order they were typed in: wave 18 first, then 9 seconds.
        Assert.Equal(new[] { 18, 9 }, GameCommandLine.Parse(["--node", "0,0,0,0", "--stop-at-wave", "18,9"]).Drivers.StopAtWave!);
        Assert.Equal(new[] { 2, 0 }, GameCommandLine.Parse(["--auto-zone", "2,0"]).Drivers.AutoZone!);
        Assert.Equal(new[] { 2, 3 }, GameCommandLine.Parse(["--operation", "2,3"]).Drivers.Operation!);
        // The third number, the node, is optional for --operation, so the array's length tells the
        // two forms apart.
        Assert.Equal(new[] { 2, 3, 2 }, GameCommandLine.Parse(["--operation", "2,3,2"]).Drivers.Operation!);
        Assert.Equal(4, GameCommandLine.Parse(["--node", "0,0,0,0", "--stop-at-offer", "4"]).Drivers.StopAtOffer);
        Assert.Equal(1, GameCommandLine.Parse(["--autoplay", "--stop-at-offer", "1"]).Drivers.StopAtOffer);
        Assert.Equal("UIPopup_Soldier_DetailStats", GameCommandLine.Parse(["--autoplay", "--stop-at-screen", "UIPopup_Soldier_DetailStats"]).Drivers.StopAtScreen);
        Assert.Equal("operations", GameCommandLine.Parse(["--autoplay", "--road", "operations"]).Drivers.Road);
        // The space after the comma is trimmed, so a quoted list may be written with blanks and
        // the names still compare equal.
        Assert.Equal(new[] { "UltilityBrawlerLastStand", "Healing" }, GameCommandLine.Parse(["--node", "0,0,0,0", "--perks", "UltilityBrawlerLastStand, Healing"]).Drivers.Perks!);
        Assert.True(GameCommandLine.Parse(["--node", "0,0,0,0", "--stop-after-skill"]).Drivers.StopAfterSkill);
        // A switch takes no value: naming it gives true, leaving it out gives false.
        Assert.False(GameCommandLine.Parse(["--node", "0,0,0,0"]).Drivers.StopAfterSkill);
        Assert.Equal("Chap1/p00_01", GameCommandLine.Parse(["--dev", "--scene", "WaveVisualiser", "--wave", "Chap1/p00_01"]).Drivers.Wave);
        Assert.True(GameCommandLine.Parse(["--dev", "--scene", "WaveVisualiser", "--drag-test"]).Drivers.DragTest);
        Assert.True(GameCommandLine.Parse(["--dev", "--node", "0,0,0,0", "--stop-at-debug-panel"]).Drivers.StopAtDebugPanel);
        // Several driver options on one line must not overwrite each other, and the bare
        // --autoplay at the end must not need a value.
        var soldier = GameCommandLine.Parse(["--node", "1,2,0,1", "--soldier", "12", "--soldier-level", "30", "--autoplay"]).Drivers;
        Assert.Equal(new[] { 1, 2, 0, 1 }, soldier.Node!);
        Assert.Equal((12, 30, true), (soldier.Soldier, soldier.SoldierLevel, soldier.Autoplay));
    }

    /// <summary>
    /// Each row breaks one value's own rule, and the limits differ: --soldier accepts 0 but
    /// --soldier-level and --stop-at-offer start at 1. An empty name between two commas is refused
    /// rather than skipped, and so are names holding path parts such as "../".
    /// </summary>
    [Theory]
    [InlineData(new[] { "--moves", "hop" }, "--moves takes steps, held, taps, random")]
    [InlineData(new[] { "--soldier", "-1" }, "from 0 up")]
    [InlineData(new[] { "--soldier", "Ifrit" }, "whole number")]
    [InlineData(new[] { "--soldier-level", "0" }, "--soldier-level must be above 0")]
    [InlineData(new[] { "--stop-at-wave", "6" }, "--stop-at-wave takes two numbers: wave,seconds")]
    [InlineData(new[] { "--stop-at-wave", "6,-2" }, "from 0 up")]
    [InlineData(new[] { "--auto-zone", "2" }, "--auto-zone takes two numbers: chapter,difficulty")]
    [InlineData(new[] { "--node", "0,0,0" }, "--node takes four numbers: chapter,difficulty,zone,node")]
    [InlineData(new[] { "--operation", "2,3,2,1" }, "--operation takes two numbers: operation,zone or operation,zone,node")]
    [InlineData(new[] { "--stop-at-offer", "0" }, "above 0")]
    [InlineData(new[] { "--stop-at-screen", "../UI_Soldier" }, "letters, digits and '_'")]
    [InlineData(new[] { "--road", "arena" }, "--road takes campaign, operations")]
    [InlineData(new[] { "--perks", "Healing,,Random" }, "--perks takes perk names separated by commas")]
    [InlineData(new[] { "--perks", "../x" }, "--perks takes perk names")]
    [InlineData(new[] { "--server", "garbage://x" }, "ws://, wss://, http:// or https://")]
    [InlineData(new[] { "--server", "not a url" }, "--server takes")]
    [InlineData(new[] { "--dev", "--scene", "WaveVisualiser", "--wave", "../Chap1/p00_01" }, "--wave takes a wave map as SCENE/FILE")]
    [InlineData(new[] { "--dev", "--scene", "WaveVisualiser", "--wave", "p00_01" }, "--wave takes a wave map as SCENE/FILE")]
    [InlineData(new[] { "--dev", "--scene", "WaveVisualiser", "--wave", "Chap1/p00_01/x" }, "--wave takes a wave map as SCENE/FILE")]
    [InlineData(new[] { "--fly" }, "unknown option --fly")]
    public void A_bad_value_says_what_is_wrong(string[] args, string expected)
    {
        // Parse itself must throw; Validate is not reached, so these checks cannot be moved there
        // without failing the test.
        var e = Assert.Throws<ArgumentException>(() => GameCommandLine.Parse(args));
        // Only a fragment of the message is compared, so the wording around it may change, but the
        // option's name or the expected form must stay in it.
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// Each value here is well formed by itself; the fault lies in what stands beside it or is
    /// absent. For example, "--soldier 12" reads fine but has no --node to act on, and --node with
    /// --autoplay names two drivers at once.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--scene", "Gallery" }, "--scene needs --dev")]
    [InlineData(new[] { "--node", "1,0,0,0", "--autoplay" }, "not both")]
    [InlineData(new[] { "--soldier", "12" }, "--soldier needs --node")]
    [InlineData(new[] { "--soldier-level", "3" }, "--soldier-level needs --node or --operation")]
    [InlineData(new[] { "--moves", "held" }, "--moves needs --autoplay")]
    [InlineData(new[] { "--stop-at-wave", "6,4" }, "--stop-at-wave needs --node or --operation")]
    [InlineData(new[] { "--auto-zone", "2,0", "--autoplay" }, "give --auto-zone alone")]
    [InlineData(new[] { "--operation", "0,0", "--autoplay" }, "give --operation alone, without --node or --autoplay")]
    [InlineData(new[] { "--stop-at-offer", "2" }, "--stop-at-offer needs --node, --operation or --autoplay")]
    [InlineData(new[] { "--node", "0,0,0,0", "--stop-at-offer", "2", "--stop-at-wave", "6,4" }, "give --stop-at-wave or --stop-at-offer, not both")]
    [InlineData(new[] { "--auto-zone", "2,0", "--node", "0,0,0,0" }, "give --auto-zone alone")]
    [InlineData(new[] { "--stop-at-screen", "UI_Soldier" }, "--stop-at-screen needs --autoplay")]
    [InlineData(new[] { "--road", "operations" }, "--road needs --autoplay")]
    [InlineData(new[] { "--autoplay", "--road", "operations", "--stop-at-screen", "UI_Soldier" }, "give --road or --stop-at-screen")]
    [InlineData(new[] { "--operation", "0,0", "--perks", "Healing" }, "--perks needs --node")]
    [InlineData(new[] { "--autoplay", "--stop-after-skill" }, "--stop-after-skill needs --node")]
    [InlineData(new[] { "--wave", "Chap1/p00_01" }, "--wave needs --dev --scene")]
    [InlineData(new[] { "--drag-test" }, "--drag-test needs --dev --scene")]
    [InlineData(new[] { "--node", "0,0,0,0", "--stop-at-debug-panel" }, "--stop-at-debug-panel needs --node and --dev")]
    [InlineData(new[] { "--dev", "--stop-at-debug-panel" }, "--stop-at-debug-panel needs --node and --dev")]
    public void Options_that_cannot_go_together_are_refused_before_the_game_starts(string[] args, string expected)
    {
        // Parse stands outside the Throws on purpose: if it refused one of these lines, the test
        // would fail, because combinations are Validate's to judge.
        var line = GameCommandLine.Parse(args);
        var e = Assert.Throws<ArgumentException>(line.Validate);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void Usable_values_pass_the_checks()
    {
        // A fresh folder for the paths below, so that whatever the checks leave on disk can be
        // told from older files.
        var dir = Directory.CreateTempSubdirectory("korvex-options-").FullName;
        try
        {
            // Neither "data/deeper" nor "shots" exists yet. Validate has to accept paths whose
            // parent folders are still to be made.
            GameCommandLine.Parse(["--server", "wss://game.example/socket", "--dev", "--scene", "Gallery",
                "--data-dir", Path.Combine(dir, "data", "deeper"), "--screenshot", Path.Combine(dir, "shots", "a.png")]).Validate();
            // The fullest node run: --stop-at-debug-panel needs both --node and --dev, and the
            // other options need the node.
            GameCommandLine.Parse(["--dev", "--node", "0,0,0,0", "--soldier", "1", "--soldier-level", "2", "--perks", "Healing",
                "--stop-at-wave", "1,1", "--stop-after-skill", "--stop-at-debug-panel"]).Validate();
            // "shop" is a further value that --road accepts, beside the campaign and operations
            // named in its refusal message.
            GameCommandLine.Parse(["--autoplay", "--moves", "taps", "--road", "shop"]).Validate();
            GameCommandLine.Parse(["--dev", "--scene", "WaveVisualiser", "--wave", "Chap1/p00_01", "--drag-test"]).Validate();
            // Searches every depth, so a trial file written by a check and not removed would be
            // found here.
            Assert.Empty(Directory.GetFiles(dir, "*", SearchOption.AllDirectories));
            // the data folder is made when the game takes it, not by the check
            Assert.False(Directory.Exists(Path.Combine(dir, "data")));
        }
        finally
        {
            // In the finally block, so the folder goes even when an assertion fails; recursive,
            // because deleting a folder with content would throw otherwise.
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Guards against documentation drifting from the rule tables, in both directions.
    /// </summary>
    [Fact]
    public void The_readme_option_table_lists_every_declared_option_and_no_other()
    {
        // The README is found relative to the content folder, one level above it.
        var readme = File.ReadAllLines(Path.Combine(AppPaths.ContentDirectory, "..", "README.md"));
        // The header row must match this text exactly, spaces included; IndexOf gives -1 when it
        // does not.
        var head = Array.IndexOf(readme, "| option | what it does |");
        // Checked before the rows are read, as -1 would make the Skip below start at the file's
        // second line and collect options from anywhere.
        Assert.True(head >= 0, "README has no \"| option | what it does |\" table");
        // Skips the header and the separator row, then reads until the first line that is no table
        // row. A row starts with '|', so part 0 of the split is empty and part 1 is the option
        // cell. The pattern needs a backtick before the dashes and stops at the first character
        // that is no lowercase letter or dash: "`--seed N`" gives "--seed". One cell may name
        // several options.
        var listed = readme.Skip(head + 2).TakeWhile(l => l.StartsWith('|'))
            .SelectMany(row => Regex.Matches(row.Split('|')[1], @"`(--[a-z][a-z-]*)").Select(m => m.Groups[1].Value))
            .ToHashSet();
        var rules = GameCommandLine.Tables.SelectMany(t => t.Rules).ToList();
        var declared = rules.Select(s => s.Name).ToHashSet();

        // On failure both differences are printed, so the message says which side to edit.
        Assert.True(declared.SetEquals(listed),
            $"declared, not in README: {string.Join(", ", declared.Except(listed))}; in README, not declared: {string.Join(", ", listed.Except(declared))}");
        // a rule naming no option would never hold or never refuse
        Assert.All(rules.SelectMany(s => s.Needs.Concat(s.Excludes)), name => Assert.Contains(name, declared));
    }
}
