namespace Korvex.Engine.Audio;

/// <summary>Music clips played one after another, starting over after the last when <see cref="loop"/>.</summary>
public sealed class Playlist
{
    public string name = "";
    public List<string> songs = new();
    public bool loop = true;
}
