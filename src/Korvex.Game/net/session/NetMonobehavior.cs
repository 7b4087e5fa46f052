using Korvex.Engine.Core;

namespace Korvex.Game.Net.Session;

/// <summary>
/// Starts the game-server session. The session layer is not built yet, so the game runs offline:
/// messages wait in the network controller's outbox. Returns at once either way.
/// </summary>
public sealed class NetMonobehavior : Behaviour
{
    public bool SessionStarted { get; private set; }

    public void StartSession()
    {
        if (SessionStarted) return;
        SessionStarted = true;
        Debug.Log("Game server session: offline (no session layer yet)");
    }
}
