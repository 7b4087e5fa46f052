using System.Runtime.CompilerServices;

namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// An act line's text written into one kept buffer, formatted as a string interpolation would (the current
/// culture): it is compared with the line made ahead before any string is made.
/// </summary>
[InterpolatedStringHandler]
public ref struct ActText
{
    private static char[] _buffer = new char[256];
    private static int _length;

    /// <summary>The text the last act wrote.</summary>
    public static ReadOnlySpan<char> Written => _buffer.AsSpan(0, _length);

    public ActText(int literalLength, int formattedCount) => _length = 0;

    public void AppendLiteral(string value) => Append(value);

    public void AppendFormatted(string? value) => Append(value);

    // a figure is written in place, with no box whatever the build's optimisation
    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(_buffer.AsSpan(_length), out written, format, null)) Grow(0);
        _length += written;
    }

    public void AppendFormatted(object? value, string? format = null) =>
        Append(value is IFormattable f ? f.ToString(format, null) : value?.ToString());

    private static void Append(string? value)
    {
        if (value is null) return;
        if (_length + value.Length > _buffer.Length) Grow(value.Length);
        value.AsSpan().CopyTo(_buffer.AsSpan(_length));
        _length += value.Length;
    }

    private static void Grow(int more) => Array.Resize(ref _buffer, Math.Max(2 * _buffer.Length, _length + more));
}
