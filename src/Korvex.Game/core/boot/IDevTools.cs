namespace Korvex.Game.Core.Boot;

/// <summary>
/// The development aids (galleries, the development menu, the test drivers) live in their own project, which
/// the game does not reference; the executable hands them in through this seam.
/// </summary>
public interface IDevTools
{
    /// <summary>Registers the development scenes (galleries, views).</summary>
    void RegisterScenes();

    /// <summary>Adds the development menu to the menu scene being built.</summary>
    void BuildMenu();

    /// <summary>
    /// Checks the test drivers' command-line values against the game's data before anything starts (a node
    /// within the campaign, a soldier of the roster, perk names). Throws <see cref="ArgumentException"/>.
    /// </summary>
    void CheckCommandLine();

    /// <summary>
    /// Sets up the test drivers the command line asks for: a development start, which the start-up scene
    /// hands over to once the profile is loaded, and the scripted autoplay run.
    /// </summary>
    void BeginDrivers();

    /// <summary>
    /// Adds the level's debug panel under the level interface <paramref name="hud"/> and returns what the pause
    /// screen's test button does; <paramref name="pauseOpen"/> tells whether the pause screen is showing.
    /// </summary>
    Action BuildLevelTools(Korvex.Engine.Core.Transform hud, Func<bool> pauseOpen);

    /// <summary>Builds the test level <paramref name="scene"/> ("BossTest", "BlankLevel") with the test drivers; false leaves it to the game.</summary>
    bool BuildTestLevel(string scene) => false;
}
