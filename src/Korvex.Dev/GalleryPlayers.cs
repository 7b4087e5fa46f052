using Korvex.Engine.Core;

namespace Korvex.Dev;

/// <summary>Gallery-only: the arsenal page's stand-in soldier, so thrown and aimed bullets have someone to aim at.</summary>
public sealed class GalleryPlayers(GameObject soldier) : IPlayerLookup
{
    public GameObject? CurrentPlayer => soldier != null ? soldier : null;
    public Transform? CurrentPlayerCore => soldier != null ? soldier.transform : null;
}
