using Korvex.Engine.Core;

namespace Korvex.Game.Core.Supply;

/// <summary>
/// Where the level objects of a run find the soldier: its object and its body core, the point boxes
/// drop by and pickups and perk icons fly to. The soldier's owner installs the two lookups when it
/// comes into the scene; tests install stand-ins. Without them there is no soldier.
/// </summary>
public static class PlayerLocator
{
    public static Func<GameObject?>? PlayerSource;
    public static Func<Transform?>? CoreSource;

    static PlayerLocator() => StaticReset.Register(() =>
    {
        PlayerSource = null;
        CoreSource = null;
    });

    public static GameObject? CurrentPlayer
    {
        get
        {
            var p = PlayerSource?.Invoke();
            return p != null ? p : null;
        }
    }

    public static Transform? CurrentPlayerCore
    {
        get
        {
            var c = CoreSource?.Invoke();
            return c != null ? c : null;
        }
    }
}
