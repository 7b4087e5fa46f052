namespace Korvex.Engine.Audio;

/// <summary>One clip a sound group may play, with its own volume and pitch.</summary>
public sealed class SoundVariation
{
    public string clip = "";
    public float volume = 1f;
    public float pitch = 1f;
}
