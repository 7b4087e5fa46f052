namespace Korvex.Content.Sounds;

/// <summary>
/// Small building blocks for synthesised effects: tones, sweeps and noise, each shaped by an attack and
/// a decay, mixed into one buffer. Noise comes from a seeded generator so every run writes the same files.
/// </summary>
public sealed class Synth
{
    private readonly float[] _buffer;
    private readonly Random _random;

    public Synth(float seconds, int seed)
    {
        _buffer = new float[(int)(seconds * WavWriter.SampleRate)];
        _random = new Random(seed);
    }

    public float Seconds => _buffer.Length / (float)WavWriter.SampleRate;

    public enum Shape { Sine, Square, Triangle }

    /// <summary>A tone gliding from one pitch to another, with a linear attack and an exponential decay.</summary>
    public Synth Tone(float start, float duration, float fromHz, float toHz, float volume, Shape wave = Shape.Sine, float decay = 4f, float vibratoHz = 0f)
    {
        var phase = 0.0;
        Each(start, duration, (i, t, n) =>
        {
            var hz = fromHz + (toHz - fromHz) * (t / duration);
            if (vibratoHz > 0) hz *= 1f + 0.03f * MathF.Sin(2 * MathF.PI * vibratoHz * t);
            phase += hz / WavWriter.SampleRate;
            var p = (float)(phase - Math.Floor(phase));
            var v = wave switch
            {
                Shape.Square => p < 0.5f ? 1f : -1f,
                Shape.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
                _ => MathF.Sin(2 * MathF.PI * p),
            };
            _buffer[i] += v * volume * Envelope(t, duration, decay);
        });
        return this;
    }

    /// <summary>Noise, smoothed by <paramref name="smoothing"/> (0 bright … 0.98 dull), optionally pulsing.</summary>
    public Synth Noise(float start, float duration, float volume, float smoothing = 0.5f, float decay = 6f, float pulseHz = 0f)
    {
        var last = 0f;
        Each(start, duration, (i, t, n) =>
        {
            var white = (float)(_random.NextDouble() * 2 - 1);
            last = last * smoothing + white * (1 - smoothing);
            var pulse = pulseHz > 0 ? 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * pulseHz * t) : 1f;
            _buffer[i] += last * volume * pulse * Envelope(t, duration, decay) * (1 + smoothing * 2);
        });
        return this;
    }

    /// <summary>Short notes one after another (frequencies in Hz), each <paramref name="step"/> seconds apart.</summary>
    public Synth Notes(float start, float step, float volume, Shape wave, params float[] notes)
    {
        for (var k = 0; k < notes.Length; k++) Tone(start + k * step, step * 1.6f, notes[k], notes[k], volume, wave, decay: 3f);
        return this;
    }

    public float[] Render()
    {
        // a few milliseconds of fade at both ends keep clips from clicking
        var fade = Math.Min(_buffer.Length / 2, WavWriter.SampleRate / 200);
        for (var i = 0; i < fade; i++)
        {
            var g = i / (float)fade;
            _buffer[i] *= g;
            _buffer[^(i + 1)] *= g;
        }
        var peak = _buffer.Select(MathF.Abs).DefaultIfEmpty(0).Max();
        if (peak > 0.9f) for (var i = 0; i < _buffer.Length; i++) _buffer[i] *= 0.9f / peak;
        return _buffer;
    }

    private static float Envelope(float t, float duration, float decay)
    {
        var attack = MathF.Min(1f, t / 0.005f);
        return attack * MathF.Exp(-decay * t / duration);
    }

    private void Each(float start, float duration, Action<int, float, int> body)
    {
        var first = (int)(start * WavWriter.SampleRate);
        var count = (int)(duration * WavWriter.SampleRate);
        for (var n = 0; n < count; n++)
        {
            var i = first + n;
            if (i >= _buffer.Length) break;
            body(i, n / (float)WavWriter.SampleRate, n);
        }
    }
}
