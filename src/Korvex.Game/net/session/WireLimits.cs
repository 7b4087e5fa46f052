namespace Korvex.Game.Net.Session;

/// <summary>Bounds on what the server may send; anything past them is dropped before it is parsed.</summary>
public static class WireLimits
{
    /// <summary>The largest message object taken, in characters (a whole profile is far smaller).</summary>
    public const int MaxMessageChars = 2_000_000;

    public const int MaxIdLength = 64;
    public const int MaxTextLength = 1024;
    public const int MaxNameLength = 64;
}
