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

    /// <summary>Plays one node straight away and quits when it ends (`--node`), with the soldier of `--soldier` when given.</summary>
    void PlayNode(int chapter, int difficulty, int zone, int node, int? soldier = null);

    /// <summary>Trains every owned soldier (and the one of `--soldier`) to that level, paying as the soldier screen does (`--soldier-level`).</summary>
    void TrainSoldiers(int level, int? soldier = null);

    /// <summary>Plays one operation zone's node straight away and quits when it ends (`--operation`).</summary>
    void PlayOperation(int operation, int zone, int? node = null);

    /// <summary>Stops the node run just started that many seconds of game time into wave <paramref name="wave"/> (`--stop-at-wave`).</summary>
    void StopAtWave(int wave, float seconds);

    /// <summary>The node run just started prefers these perks' cards and stops once each has acted (`--perks`).</summary>
    void PreferPerks(IReadOnlyList<PerkType> perks);

    /// <summary>Stops the node run just started on its <paramref name="offer"/>th perk offer once every reel has stopped (`--stop-at-offer`).</summary>
    void StopAtOffer(int offer);

    /// <summary>Stops the node run just started once its soldier's first skill use has ended (`--stop-after-skill`).</summary>
    void StopAfterSkill();

    /// <summary>Stops the node run just started with its debug panel opened from the pause screen by pointer clicks (`--stop-at-debug-panel`).</summary>
    void StopAtDebugPanel();

    /// <summary>
    /// Makes a campaign zone ready to auto-play and has the driver auto-play it from the menu, quitting
    /// on its result (`--auto-zone`).
    /// </summary>
    void AutoPlayZone(int chapter, int difficulty);

    /// <summary>Starts the scripted autoplay run (`--autoplay`), walking the tutorial by <paramref name="moves"/> (`--moves`) when given
    /// and stopping at the named screen when given (`--stop-at-screen`); <paramref name="road"/> "operations" (`--road`) plays an operation node instead of the campaign.</summary>
    void BeginAutoplay(string? moves = null, int seed = 1, string? stopAtScreen = null, string? road = null);

    /// <summary>
    /// Adds the level's debug panel under the level interface <paramref name="hud"/> and returns what the pause
    /// screen's test button does; <paramref name="pauseOpen"/> tells whether the pause screen is showing.
    /// </summary>
    Action BuildLevelTools(Korvex.Engine.Core.Transform hud, Func<bool> pauseOpen);

    /// <summary>Builds the test level <paramref name="scene"/> ("BossTest", "BlankLevel") with the test drivers; false leaves it to the game.</summary>
    bool BuildTestLevel(string scene) => false;
}
