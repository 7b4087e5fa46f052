namespace Korvex.Game.Core.Scenes;

/// <summary>Play time of one scene state not yet reported, saved under "session" while in the background.</summary>
[Serializable]
public sealed class SessionScene
{
    public int scene;
    public long session;
}
