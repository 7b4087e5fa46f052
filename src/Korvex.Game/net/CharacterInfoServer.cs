namespace Korvex.Game.Net;

/// <summary>Server form of a soldier.</summary>
public sealed class CharacterInfoServer : KXObjServer
{
    public int exp;
}
