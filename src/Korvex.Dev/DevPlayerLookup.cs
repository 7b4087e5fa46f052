using Korvex.Engine.Core;
namespace Korvex.Dev;

/// <summary>The soldier of a development view, for the level objects that look him up.</summary>
public sealed class DevPlayerLookup(GameObject player) : IPlayerLookup
{
    public GameObject? CurrentPlayer => player;
    public Transform? CurrentPlayerCore => player.GetComponent<CharacterSpine>()?.PlayerCore() ?? player.transform;
}
