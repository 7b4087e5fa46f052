using Korvex.Engine.Hosting;
using Korvex.Engine.Hosting.Options;

namespace Korvex.Dev;

/// <summary>
/// The executable's command line: the host's, the game's and the test drivers' options, each declared by its
/// owner and read and checked together, so an option of one may need or exclude an option of another.
/// </summary>
public sealed class GameCommandLine
{
    /// <summary>Every option table, in the order their rules are checked.</summary>
    public static readonly IReadOnlyList<IOptionTable> Tables = [HostOptions.Table, GameOptions.Table, DriverOptions.Table];

    private readonly CommandLine _line;

    private GameCommandLine(CommandLine line)
    {
        _line = line;
        Host = line.Of(HostOptions.Table);
        Game = line.Of(GameOptions.Table);
        Drivers = line.Of(DriverOptions.Table);
    }

    public HostOptions Host { get; }
    public GameOptions Game { get; }
    public DriverOptions Drivers { get; }

    /// <summary>Reads the arguments; throws <see cref="ArgumentException"/> naming an unknown option or a value that cannot be read.</summary>
    public static GameCommandLine Parse(IReadOnlyList<string> args) => new(CommandLine.Parse(args, Tables));

    /// <summary>Checks options that need or exclude another, then the folder and file given. Throws <see cref="ArgumentException"/>.</summary>
    public void Validate() => _line.Validate();

    /// <summary>The development tools, with the test drivers this command line asks for.</summary>
    public DevToolsProvider DevTools() => new(Drivers, Host.Seed);
}
