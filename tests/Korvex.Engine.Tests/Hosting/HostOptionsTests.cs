/*
 * The host's own options are followed from the argument list to a HostOptions object. Text that
 * cannot be read as an option or value is refused by CommandLine.Parse, while values that read
 * well but cannot work, such as a folder that cannot be made, are refused by Validate. Both give
 * an ArgumentException, and the tests look for a piece of its message.
 */
using Korvex.Engine.Hosting.Options;

namespace Korvex.Engine.Tests.Hosting;

public class HostOptionsTests
{
    private static HostOptions Read(params string[] args) => CommandLine.Parse(args, HostOptions.Table).Of(HostOptions.Table);

    [Fact]
    public void The_command_line_is_read_into_options()
    {
        var o = Read("--headless", "--seconds", "2.5", "--data-dir", "/tmp/x", "--seed", "7", "--screenshot", "a.png");
        Assert.True(o.Headless);
        Assert.Equal(2.5f, o.Seconds);
        Assert.Equal("/tmp/x", o.DataDirectory);
        Assert.Equal(7, o.Seed);
        Assert.Equal("a.png", o.ScreenshotPath);
        // Seconds become frames at the rate passed in: 2.5 s at 60 a second is 150. A --frames
        // value is returned as it stands, and with neither option there is no limit, which is
        // null.
        Assert.Equal(150, o.FrameLimit(60));
        Assert.Null(Read().FrameLimit(60));
        Assert.Equal(3, Read("--frames", "3").FrameLimit(60));
    }

    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "--headless" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "zero" }, "whole number")]
    [InlineData(new[] { "--frames", "0" }, "above 0")]
    [InlineData(new[] { "--seconds", "-1" }, "positive number")]
    [InlineData(new[] { "--seconds", "Infinity" }, "positive number of seconds up to 1000000")]
    [InlineData(new[] { "--seconds", "1e30" }, "positive number of seconds up to 1000000")]
    [InlineData(new[] { "--seconds", "NaN" }, "positive number of seconds up to 1000000")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed takes a whole number from -2147483648 to 2147483647")]
    [InlineData(new[] { "--frames", "99999999999" }, "from -2147483648 to 2147483647")]
    [InlineData(new[] { "--fly" }, "unknown option --fly")]
    [InlineData(new[] { "--headless", "fly" }, "unknown option fly")]
    public void A_bad_command_line_says_what_is_wrong(string[] args, string expected)
    {
        // The rows show where a value ends: after --frames, the argument --headless counts as the
        // next option and the value as missing, but -1 after --seconds is taken as a value and
        // refused for its range.
        var e = Assert.Throws<ArgumentException>(() => CommandLine.Parse(args, HostOptions.Table));
        Assert.Contains(expected, e.Message);
    }

    [Theory]
    [InlineData(new[] { "--frames", "3", "--seconds", "1" }, "give --frames or --seconds, not both")]
    [InlineData(new[] { "--headless", "--screenshot", "/tmp/a.png" }, "--screenshot needs the window")]
    [InlineData(new[] { "--data-dir", "/proc/korvex-no" }, "--data-dir /proc/korvex-no cannot be used")]
    [InlineData(new[] { "--data-dir", "/etc/hostname" }, "is a file, not a folder")]
    [InlineData(new[] { "--data-dir", "/etc/hostname/data" }, "--data-dir /etc/hostname/data cannot be used: /etc/hostname is a file")]
    [InlineData(new[] { "--data-dir", "/proc/korvex-no/data" }, "--data-dir /proc/korvex-no/data cannot be used")]
    [InlineData(new[] { "--screenshot", "/proc/korvex-no/a.png" }, "cannot be written")]
    [InlineData(new[] { "--screenshot", "/tmp" }, "is a folder")]
    [InlineData(new[] { "--screenshot", "/tmp/a.jpg" }, "--screenshot /tmp/a.jpg must end in .png")]
    public void A_value_that_cannot_work_is_refused_before_the_game_starts(string[] args, string expected)
    {
        // Parsing happens outside Assert.Throws, so every row must parse and be refused by
        // Validate alone. The path rows rely on a Linux file system: /proc takes no new folders,
        // and /etc/hostname has to exist as a plain file.
        var line = CommandLine.Parse(args, HostOptions.Table);
        var e = Assert.Throws<ArgumentException>(line.Validate);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void Usable_values_pass_the_checks()
    {
        var dir = Directory.CreateTempSubdirectory("korvex-options-").FullName;
        try
        {
            // Neither data/deeper nor shots exists yet, so the checks must accept folders that
            // could still be made, not only ones already there.
            CommandLine.Parse(["--data-dir", Path.Combine(dir, "data", "deeper"), "--screenshot", Path.Combine(dir, "shots", "a.png")], HostOptions.Table).Validate();
            // The search goes through all subfolders, so a file written to try out a folder and
            // left behind would be found.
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
