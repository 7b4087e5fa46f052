namespace Korvex.Engine.Audio;

/// <summary>A named sound: one of its variations plays each time (picked at random, not the same twice running when there are several).</summary>
public sealed class SoundGroup
{
    public string name = "";
    public List<SoundVariation> variations = new();
    public float volume = 1f;
    public float pitch = 1f;
    /// <summary>Extra random pitch up or down, for variety on repeated sounds.</summary>
    public float randomPitch;
    /// <summary>Most voices of this group at once; the oldest stops for a new one (0 = no limit).</summary>
    public int maxVoices;

    // room for a few at once from the start: a group's first overlap mid-fight grew the list then
    internal readonly List<int> voices = new(4);
    private int _last = -1;

    internal SoundVariation? Pick()
    {
        if (variations.Count == 0) return null;
        if (variations.Count == 1) return variations[0];
        var i = EngineRandom.PresentationRange(0, variations.Count - 1);
        if (i >= _last && _last >= 0) i++;
        _last = i;
        return variations[i];
    }
}
