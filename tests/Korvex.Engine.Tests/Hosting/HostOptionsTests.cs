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
    }

    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "zero" }, "whole number")]
    [InlineData(new[] { "--frames", "0" }, "above 0")]
    [InlineData(new[] { "--seconds", "-1" }, "positive number")]
    [InlineData(new[] { "--frames", "3", "--seconds", "1" }, "not both")]
    [InlineData(new[] { "--fly" }, "unknown option --fly")]
    public void A_bad_command_line_says_what_is_wrong(string[] args, string expected)
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));
        Assert.Contains(expected, e.Message);
    }
}
