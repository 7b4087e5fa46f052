/*
 * HeadlessTiering is checked for two things: whether a process already has all the runtime
 * settings it wants, and how the start of a child process that has them is put together. Env
 * stands in for the lookup of environment variables, so no test starts a process or changes a real
 * variable.
 */
namespace Korvex.Engine.Tests.Hosting;

public class HeadlessTieringTests
{
    private static Func<string, string?> Env(params (string name, string value)[] set) =>
        name => set.FirstOrDefault(s => s.name == name).value;

    public static TheoryData<string, string[]> Programs => new()
    {
        // through the dotnet host the entry assembly comes first; the app's own executable takes the arguments alone
        { "/usr/share/dotnet/dotnet", ["/game/Korvex.Desktop.dll", "--headless", "--seed", "1"] },
        { "/game/Korvex.Desktop", ["--headless", "--seed", "1"] },
    };

    [Theory]
    [MemberData(nameof(Programs))]
    public void The_child_is_this_program_with_the_same_arguments(string program, string[] expected)
    {
        var start = HeadlessTiering.ChildStart(program, "/game/Korvex.Desktop.dll", ["--headless", "--seed", "1"], Env());
        Assert.Equal(program, start.FileName);
        Assert.Equal(expected, start.ArgumentList);
        // Environment variables can be handed to a child only when the shell is not used to start
        // it.
        Assert.False(start.UseShellExecute);
    }

    [Fact]
    public void The_child_gets_each_setting_not_already_given()
    {
        var (first, _) = HeadlessTiering.Settings[0];
        // Only the lookup says "7"; the start's environment begins as a copy of this process's
        // real one. The expected value is therefore the real variable, or none, and never the
        // setting's own value.
        var start = HeadlessTiering.ChildStart("/game/Korvex.Desktop", "/game/Korvex.Desktop.dll", [], Env((first, "7")));
        // a setting given by hand is left as this process has it
        Assert.Equal(Environment.GetEnvironmentVariable(first), start.Environment.TryGetValue(first, out var kept) ? kept : null);
        foreach (var (name, value) in HeadlessTiering.Settings.Skip(1)) Assert.Equal(value, start.Environment[name]);
        Assert.Equal("0", HeadlessTiering.Settings.Single(s => s.name == "DOTNET_TC_CallCountingDelayMs").value);
    }

    [Fact]
    public void Only_a_process_with_every_setting_runs_in_place()
    {
        var all = HeadlessTiering.Settings.ToArray();
        Assert.True(HeadlessTiering.InEffect(Env(all)));
        // One missing setting is enough to need a child.
        Assert.False(HeadlessTiering.InEffect(Env(all[1..])));
        Assert.False(HeadlessTiering.InEffect(Env()));
    }
}
