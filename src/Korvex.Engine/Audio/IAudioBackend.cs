namespace Korvex.Engine.Audio;

/// <summary>
/// What plays sound: Raylib audio on the desktop, nothing in tests and headless runs. Clips are
/// addresses under content/audio; voices are handles the backend hands out (0 = nothing played).
/// </summary>
public interface IAudioBackend
{
    /// <summary>False when there is no device: every call is then silent.</summary>
    bool Available { get; }

    int PlayEffect(string clip, float volume, float pitch);
    int PlayMusic(string clip, float volume, bool loop);
    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);

    /// <summary>Once a frame: feeds streams and forgets finished voices.</summary>
    void Update();
}
