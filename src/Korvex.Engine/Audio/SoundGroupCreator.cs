namespace Korvex.Engine.Audio;

/// <summary>Registers its sound groups and playlists with the audio manager when it becomes active; they stay registered until it is destroyed.</summary>
public sealed class SoundGroupCreator : Behaviour
{
    public List<SoundGroup> groups = new();
    public List<Playlist> playlists = new();

    protected internal override void OnEnable()
    {
        foreach (var g in groups) AudioManager.RegisterGroup(g);
        foreach (var p in playlists) AudioManager.RegisterPlaylist(p);
    }

    protected internal override void OnDestroy()
    {
        foreach (var g in groups) AudioManager.UnregisterGroup(g);
        foreach (var p in playlists) AudioManager.UnregisterPlaylist(p);
    }
}
