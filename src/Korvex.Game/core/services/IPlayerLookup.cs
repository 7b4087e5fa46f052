namespace Korvex.Game.Core.Services;

/// <summary>Where level objects find the soldier of the run: its object and its body core.</summary>
public interface IPlayerLookup
{
    GameObject? CurrentPlayer { get; }
    Transform? CurrentPlayerCore { get; }
}
