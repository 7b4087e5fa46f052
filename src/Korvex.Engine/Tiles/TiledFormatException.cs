namespace Korvex.Engine.Tiles;

/// <summary>A map or tile set file that cannot be read; the message names the file and what is wrong.</summary>
public sealed class TiledFormatException : Exception
{
    public TiledFormatException(string message, Exception? inner = null) : base(message, inner)
    {
    }
}
