/*
 * Builds the whole file in memory: a 44-byte header, then two bytes per sample, written
 * little-endian by BinaryWriter as RIFF expects.
 */
namespace Korvex.Content.Sounds;

/// <summary>Writes mono 16-bit PCM WAV files, the format every audio backend reads.</summary>
public static class WavWriter
{
    public const int SampleRate = 22050;

    public static byte[] Encode(ReadOnlySpan<float> samples)
    {
        var dataBytes = samples.Length * 2;
        using var stream = new MemoryStream(44 + dataBytes);
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // Counts the bytes after this field: the 44-byte header less its first 8, plus the
        // samples.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write((short)1); // mono
        w.Write(SampleRate);
        w.Write(SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        // Clamping first keeps louder samples from overflowing the short.
        foreach (var s in samples) w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        w.Flush();
        return stream.ToArray();
    }
}
