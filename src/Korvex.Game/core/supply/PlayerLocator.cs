namespace Korvex.Game.Core.Supply;

/// <summary>
/// Where the level objects of a run find the soldier: its object and its body core, the point boxes
/// drop by and pickups and perk icons fly to, through <see cref="GameServices.Players"/>, which the soldier's
/// owner fills when it comes into the scene. Without it there is no soldier.
/// </summary>
public static class PlayerLocator
{
    public static GameObject? CurrentPlayer
    {
        get
        {
            var p = GameServices.Players?.CurrentPlayer;
            return p != null ? p : null;
        }
    }

    public static Transform? CurrentPlayerCore
    {
        get
        {
            var c = GameServices.Players?.CurrentPlayerCore;
            return c != null ? c : null;
        }
    }
}
