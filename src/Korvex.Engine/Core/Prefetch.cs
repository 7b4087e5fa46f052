using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Korvex.Engine.Core;

/// <summary>
/// Asks the processor to start loading an object's first cache lines. Loops over thousands of
/// colliders or renderers spend most of their time waiting on each object in turn; asking for the
/// ones a few places ahead lets those waits overlap. Only a hint: a moved or collected object costs
/// nothing but the wasted load, and processors without the instruction skip it.
/// </summary>
public static unsafe class Prefetch
{
    /// <summary>The cache line of an array element or other place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Line<T>(ref T at)
    {
        if (Sse.IsSupported) Sse.Prefetch0(Unsafe.AsPointer(ref at));
    }

    /// <summary>
    /// Every cache line holding a byte of the object's first <paramref name="bytes"/> (counted from where
    /// its reference points): an object rarely starts on a line, so its fields often reach one line past
    /// what their length alone would ask for.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Fields(object? o, int bytes)
    {
        if (!Sse.IsSupported || o is null) return;
        var p = Unsafe.As<object, nint>(ref o);
        var line = (byte*)(p & ~(nint)63);
        for (int i = 0, n = LinesOver(p, bytes); i < n; i++) Sse.Prefetch0(line + i * 64);
    }

    /// <summary>
    /// Every cache line holding a byte of [<paramref name="from"/>, <paramref name="to"/>) of the object (counted
    /// from where its reference points): the fields a loop reads, without the lines of those it does not.
    /// With constant bounds the asks are a fixed few with no count worked out per object: the counted loop of
    /// <see cref="Fields(object?, int)"/> cost the frame's draw a tenth more than two lines asked blind.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Fields(object? o, int from, int to)
    {
        if (!Sse.IsSupported || o is null) return;
        var p = (byte*)Unsafe.As<object, nint>(ref o);
        // a byte every 64 from the first, then the last: one in every line of the span, wherever it starts
        for (var at = from; at < to - 1; at += 64) Sse.Prefetch0(p + at);
        Sse.Prefetch0(p + to - 1);
    }

    /// <summary>The cache lines that hold the bytes [start, start + bytes): what <see cref="Fields"/> asks for.</summary>
    internal static int LinesOver(nint start, int bytes) => bytes <= 0 ? 0 : (int)(((start + bytes - 1) >> 6) - (start >> 6)) + 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Lines(object? o, int lines)
    {
        if (!Sse.IsSupported || o is null) return;
        var p = (byte*)Unsafe.As<object, nint>(ref o);
        for (var i = 0; i < lines; i++) Sse.Prefetch0(p + i * 64);
    }
}
