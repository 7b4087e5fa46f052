using Korvex.Engine.Hosting;

namespace Korvex.Engine.Tests.Hosting;

public class HostOptionsTests
{
    [Fact]
    public void The_command_line_is_read_into_options()
    {
        var o = HostOptions.Parse(["--headless", "--seconds", "2.5", "--data-dir", "/tmp/x", "--seed", "7", "--dev", "--screenshot", "a.png"]);
        Assert.True(o.Headless);
        Assert.True(o.Dev);
        Assert.Equal(2.5f, o.Seconds);
        Assert.Equal("/tmp/x", o.DataDirectory);
        Assert.Equal(7, o.Seed);
        Assert.Equal("a.png", o.ScreenshotPath);
        Assert.Equal(150, o.FrameLimit(60));
        Assert.Null(HostOptions.Parse([]).FrameLimit(60));
        Assert.Equal(new[] { 18, 9 }, HostOptions.Parse(["--node", "0,0,0,0", "--stop-at-wave", "18,9"]).StopAtWave!);
        Assert.Equal(new[] { 2, 0 }, HostOptions.Parse(["--auto-zone", "2,0"]).AutoZone!);
        Assert.Equal(new[] { 2, 3 }, HostOptions.Parse(["--operation", "2,3"]).Operation!);
        Assert.Equal(new[] { 2, 3, 2 }, HostOptions.Parse(["--operation", "2,3,2"]).Operation!);
        Assert.Equal(4, HostOptions.Parse(["--node", "0,0,0,0", "--stop-at-offer", "4"]).StopAtOffer);
        Assert.Equal("UIPopup_Soldier_DetailStats", HostOptions.Parse(["--autoplay", "--stop-at-screen", "UIPopup_Soldier_DetailStats"]).StopAtScreen);
        Assert.Equal("operations", HostOptions.Parse(["--autoplay", "--road", "operations"]).Road);
        Assert.Equal(new[] { "UltilityBrawlerLastStand", "Healing" }, HostOptions.Parse(["--node", "0,0,0,0", "--perks", "UltilityBrawlerLastStand, Healing"]).Perks!);
        Assert.True(HostOptions.Parse(["--node", "0,0,0,0", "--stop-after-skill"]).StopAfterSkill);
        Assert.False(HostOptions.Parse(["--node", "0,0,0,0"]).StopAfterSkill);
        Assert.Equal("Chap1/p00_01", HostOptions.Parse(["--dev", "--scene", "WaveVisualiser", "--wave", "Chap1/p00_01"]).Wave);
        Assert.True(HostOptions.Parse(["--dev", "--scene", "WaveVisualiser", "--drag-test"]).DragTest);
        Assert.True(HostOptions.Parse(["--dev", "--node", "0,0,0,0", "--stop-at-debug-panel"]).StopAtDebugPanel);
    }

    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "zero" }, "whole number")]
    [InlineData(new[] { "--frames", "0" }, "above 0")]
    [InlineData(new[] { "--seconds", "-1" }, "positive number")]
    [InlineData(new[] { "--seconds", "Infinity" }, "positive number of seconds up to 1000000")]
    [InlineData(new[] { "--seconds", "1e30" }, "positive number of seconds up to 1000000")]
    [InlineData(new[] { "--seconds", "NaN" }, "positive number of seconds up to 1000000")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed takes a whole number from -2147483648 to 2147483647")]
    [InlineData(new[] { "--frames", "99999999999" }, "from -2147483648 to 2147483647")]
    [InlineData(new[] { "--moves", "hop" }, "--moves takes steps, held, taps, random")]
    [InlineData(new[] { "--frames", "3", "--seconds", "1" }, "not both")]
    [InlineData(new[] { "--fly" }, "unknown option --fly")]
    [InlineData(new[] { "--soldier", "-1" }, "from 0 up")]
    [InlineData(new[] { "--soldier", "Ifrit" }, "whole number")]
    [InlineData(new[] { "--stop-at-wave", "6" }, "--stop-at-wave takes two numbers: wave,seconds")]
    [InlineData(new[] { "--stop-at-wave", "6,-2" }, "from 0 up")]
    [InlineData(new[] { "--auto-zone", "2" }, "--auto-zone takes two numbers: chapter,difficulty")]
    [InlineData(new[] { "--operation", "2,3,2,1" }, "--operation takes two numbers: operation,zone or operation,zone,node")]
    [InlineData(new[] { "--stop-at-offer", "0" }, "above 0")]
    [InlineData(new[] { "--stop-at-screen", "../UI_Soldier" }, "letters, digits and '_'")]
    [InlineData(new[] { "--road", "arena" }, "--road takes campaign, operations")]
    [InlineData(new[] { "--perks", "Healing,,Random" }, "--perks takes perk names separated by commas")]
    [InlineData(new[] { "--perks", "../x" }, "--perks takes perk names")]
    public void A_bad_command_line_says_what_is_wrong(string[] args, string expected)
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));
        Assert.Contains(expected, e.Message);
    }

    [Theory]
    [InlineData(new[] { "--server", "garbage://x" }, "ws://, wss://, http:// or https://")]
    [InlineData(new[] { "--server", "not a url" }, "--server takes")]
    [InlineData(new[] { "--scene", "Gallery" }, "--scene needs --dev")]
    [InlineData(new[] { "--headless", "--screenshot", "/tmp/a.png" }, "--screenshot needs the window")]
    [InlineData(new[] { "--node", "1,0,0,0", "--autoplay" }, "not both")]
    [InlineData(new[] { "--soldier", "12" }, "--soldier needs --node")]
    [InlineData(new[] { "--moves", "held" }, "--moves needs --autoplay")]
    [InlineData(new[] { "--stop-at-wave", "6,4" }, "--stop-at-wave needs --node or --operation")]
    [InlineData(new[] { "--auto-zone", "2,0", "--autoplay" }, "give --auto-zone alone")]
    [InlineData(new[] { "--stop-at-offer", "2" }, "--stop-at-offer needs --node or --operation")]
    [InlineData(new[] { "--node", "0,0,0,0", "--stop-at-offer", "2", "--stop-at-wave", "6,4" }, "not both")]
    [InlineData(new[] { "--auto-zone", "2,0", "--node", "0,0,0,0" }, "give --auto-zone alone")]
    [InlineData(new[] { "--stop-at-screen", "UI_Soldier" }, "--stop-at-screen needs --autoplay")]
    [InlineData(new[] { "--road", "operations" }, "--road needs --autoplay")]
    [InlineData(new[] { "--autoplay", "--road", "operations", "--stop-at-screen", "UI_Soldier" }, "give --road or --stop-at-screen")]
    [InlineData(new[] { "--operation", "0,0", "--perks", "Healing" }, "--perks needs --node")]
    [InlineData(new[] { "--autoplay", "--stop-after-skill" }, "--stop-after-skill needs --node")]
    [InlineData(new[] { "--wave", "Chap1/p00_01" }, "--wave needs --dev --scene")]
    [InlineData(new[] { "--drag-test" }, "--drag-test needs --dev --scene")]
    [InlineData(new[] { "--dev", "--scene", "WaveVisualiser", "--wave", "../Chap1/p00_01" }, "--wave takes a wave map as SCENE/FILE")]
    [InlineData(new[] { "--dev", "--scene", "WaveVisualiser", "--wave", "p00_01" }, "--wave takes a wave map as SCENE/FILE")]
    [InlineData(new[] { "--dev", "--scene", "WaveVisualiser", "--wave", "Chap1/p00_01/x" }, "--wave takes a wave map as SCENE/FILE")]
    [InlineData(new[] { "--node", "0,0,0,0", "--stop-at-debug-panel" }, "--stop-at-debug-panel needs --node and --dev")]
    [InlineData(new[] { "--dev", "--stop-at-debug-panel" }, "--stop-at-debug-panel needs --node and --dev")]
    [InlineData(new[] { "--data-dir", "/proc/korvex-no" }, "--data-dir /proc/korvex-no cannot be used")]
    [InlineData(new[] { "--data-dir", "/etc/hostname" }, "is a file, not a folder")]
    [InlineData(new[] { "--data-dir", "/etc/hostname/data" }, "--data-dir /etc/hostname/data cannot be used: /etc/hostname is a file")]
    [InlineData(new[] { "--data-dir", "/proc/korvex-no/data" }, "--data-dir /proc/korvex-no/data cannot be used")]
    [InlineData(new[] { "--screenshot", "/proc/korvex-no/a.png" }, "cannot be written")]
    [InlineData(new[] { "--screenshot", "/tmp" }, "is a folder")]
    public void A_value_that_cannot_work_is_refused_before_the_game_starts(string[] args, string expected)
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(args).Validate());
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void Usable_values_pass_the_checks()
    {
        var dir = Directory.CreateTempSubdirectory("korvex-options-").FullName;
        try
        {
            HostOptions.Parse(["--server", "wss://game.example/socket", "--dev", "--scene", "Gallery",
                "--data-dir", Path.Combine(dir, "data", "deeper"), "--screenshot", Path.Combine(dir, "shots", "a.png")]).Validate();
            Assert.Empty(Directory.GetFiles(dir, "*", SearchOption.AllDirectories));
            // the data folder is made when the game takes it, not by the check
            Assert.False(Directory.Exists(Path.Combine(dir, "data")));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
