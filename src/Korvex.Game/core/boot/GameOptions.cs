using Korvex.Engine.Hosting.Options;
using static Korvex.Engine.Hosting.Options.OptionValues;

namespace Korvex.Game.Core.Boot;

/// <summary>The game's options: the server it keeps the profile in step with, the development build and its first scene.</summary>
public sealed class GameOptions
{
    public static readonly OptionTable<GameOptions> Table = new OptionTable<GameOptions>()
        .Add("--server", Address("ws", "wss", "http", "https"), (o, v) => o.ServerUrl = v)
        .Add("--dev", Flag, (o, v) => o.Dev = v)
        .Add("--scene", OptionValues.Text, (o, v) => o.StartScene = v, needs: ["--dev"], because: "it is a development option");

    public string? ServerUrl { get; set; }
    public bool Dev { get; set; }
    public string? StartScene { get; set; }
}
