/*
 * Turns each clip name of the game's library into samples, encodes them as WAV and writes them to
 * a file of the same name. Make picks a recipe by looking for word parts in the name and hands
 * music over to Music; both build on a fresh Synth, whose chained calls mix into one buffer until
 * Render returns it. A clip's seed is its place in the list, which makes repeated runs over the
 * same list produce the same noise.
 */
using static Korvex.Content.Sounds.Synth;

namespace Korvex.Content.Sounds;

/// <summary>
/// Writes one synthesised clip for every sound group and music of the game into content/audio, named
/// as the group: explosions are noise bursts, shots short buzzes, pickups bright blips, the gate a
/// rising arpeggio, music a few bars that loop.
/// </summary>
public static class SoundGenerator
{
    public static string Write(string directory)
    {
        Directory.CreateDirectory(directory);
        var seed = 1;
        var bytes = 0L;
        var clips = GameSoundLibrary.AllClips.ToList();
        foreach (var clip in clips)
        {
            // Seeds count up from 1 in list order, so inserting a clip changes the noise of the
            // clips after it, while recipes made of tones alone stay the same.
            var wav = WavWriter.Encode(Make(clip, seed++));
            File.WriteAllBytes(Path.Combine(directory, clip + ".wav"), wav);
            bytes += wav.Length;
        }
        return $"Wrote {clips.Count} clips ({bytes / 1024} KiB) to {directory}";
    }

    /// <summary>
    /// The first match wins and case is ignored, so narrow names must stay above the wide ones they
    /// contain: Die1 before die, Soi_attack before attack, AnPerk before Perk. A name that matches
    /// nothing gets the short click at the end.
    /// </summary>
    public static float[] Make(string name, int seed)
    {
        bool Has(string part) => name.Contains(part, StringComparison.OrdinalIgnoreCase);
        if (Has("Music")) return Music(name, seed);
        // a dropped dynamite stick: a short clack and the fuse's hiss
        if (Has("DynamiteDeath")) return new Synth(0.5f, seed).Tone(0, 0.05f, 300, 200, 0.4f, Shape.Square, decay: 8f).Noise(0.05f, 0.45f, 0.25f, smoothing: 0.1f, decay: 2f).Render();
        if (Has("explosion") || Has("Die1")) return new Synth(0.7f, seed).Noise(0, 0.7f, 0.9f, smoothing: 0.85f, decay: 5f).Tone(0, 0.4f, 90, 40, 0.5f).Render();
        if (Has("laser")) return new Synth(0.3f, seed).Tone(0, 0.3f, 1600, 300, 0.4f, Shape.Square, decay: 3f).Render();
        if (Has("rocket")) return new Synth(0.5f, seed).Noise(0, 0.5f, 0.5f, smoothing: 0.7f, decay: 3f).Tone(0, 0.4f, 200, 600, 0.3f, Shape.Triangle).Render();
        if (Has("ThrowGrenade")) return new Synth(0.3f, seed).Noise(0, 0.3f, 0.5f, smoothing: 0.3f, decay: 2f, pulseHz: 6).Render();
        if (Has("Soi_attack")) return new Synth(0.35f, seed).Tone(0, 0.35f, 140, 110, 0.5f, Shape.Square, decay: 2f, vibratoHz: 30).Render();
        if (Has("die")) return new Synth(0.45f, seed).Tone(0, 0.45f, 500, 120, 0.5f, Shape.Triangle, decay: 2f).Render();
        if (Has("attack") || Has("Gun")) return new Synth(0.14f, seed).Noise(0, 0.12f, 0.6f, smoothing: 0.2f, decay: 8f).Tone(0, 0.1f, 320, 120, 0.4f, Shape.Square, decay: 6f).Render();
        if (Has("footstep")) return new Synth(0.08f, seed).Noise(0, 0.08f, 0.5f, smoothing: 0.9f, decay: 7f).Render();
        if (Has("hit")) return new Synth(0.12f, seed).Noise(0, 0.1f, 0.5f, smoothing: 0.5f, decay: 8f).Tone(0, 0.1f, 220, 160, 0.4f).Render();
        if (Has("skill") || Has("BravelyJump") || Has("EXPbar")) return new Synth(0.5f, seed).Tone(0, 0.5f, 300, 1200, 0.4f, Shape.Triangle, decay: 1.5f).Render();
        if (Has("QuaMan")) return new Synth(0.8f, seed).Notes(0, 0.12f, 0.4f, Shape.Triangle, 523, 659, 784, 1047, 1319).Render();
        if (Has("TrucThang")) return new Synth(1.2f, seed).Noise(0, 1.2f, 0.6f, smoothing: 0.9f, decay: 1f, pulseHz: 14).Render();
        if (Has("Coin") || Has("Gold") || Has("Gems") || Has("Energy") || Has("Resource") || Has("Reward") || Has("AnPerk"))
            return new Synth(0.2f, seed).Notes(0, 0.06f, 0.35f, Shape.Sine, 988, 1319).Render();
        if (Has("Perk")) return new Synth(0.6f, seed).Notes(0, 0.1f, 0.35f, Shape.Sine, 784, 988, 1175).Render();
        if (Has("Victory") || Has("LevelUp") || Has("Unlock") || Has("Upgrade") || Has("StartGame") || Has("MissionStart"))
            return new Synth(0.9f, seed).Notes(0, 0.13f, 0.35f, Shape.Square, 523, 659, 784, 1047).Render();
        if (Has("Failed")) return new Synth(0.9f, seed).Notes(0, 0.18f, 0.35f, Shape.Triangle, 440, 415, 392, 311).Render();
        // Four notes start 0.25 s apart and last 0.4 s each: the last starts at 0.75 s and would
        // end at 1.15 s, so the buffer cuts it at 1 s and Render fades the edge.
        if (Has("Warning") || Has("BannerBoss"))
            return new Synth(1f, seed).Notes(0, 0.25f, 0.35f, Shape.Square, 880, 660, 880, 660).Render();
        // clicks, scrolls, selections
        return new Synth(0.06f, seed).Tone(0, 0.06f, 1100, 900, 0.35f, decay: 5f).Render();
    }

    // four bars of bass and arpeggio that end where they start, so the loop is seamless
    private static float[] Music(string name, int seed)
    {
        // Unlike Has, these tests are case-sensitive.
        var root = name.Contains("Menu") ? 220f : name.Contains("Shop") ? 261.6f : 196f;
        const float beat = 0.25f;
        // 32 beats of 0.25 s make 8 s, so each of the four bars lasts 2 s.
        var synth = new Synth(beat * 32, seed);
        float[] chord = [1f, 1.26f, 1.5f, 2f];
        float[] progression = [1f, 0.75f, 0.84f, 0.89f];
        for (var bar = 0; bar < 4; bar++)
        {
            // In the first bar at root 196 the bass holds 98 Hz and the arpeggio runs twice
            // through 392, 494, 588 and 784 Hz.
            var r = root * progression[bar];
            synth.Tone(bar * beat * 8, beat * 8, r / 2, r / 2, 0.25f, Shape.Triangle, decay: 1.5f);
            for (var k = 0; k < 8; k++)
                synth.Tone((bar * 8 + k) * beat, beat * 0.9f, r * chord[k % 4] * 2, r * chord[k % 4] * 2, 0.12f, Shape.Square, decay: 4f);
        }
        return synth.Render();
    }
}
