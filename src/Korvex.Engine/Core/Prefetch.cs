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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Lines(object? o, int lines)
    {
        if (!Sse.IsSupported || o is null) return;
        var p = (byte*)Unsafe.As<object, nint>(ref o);
        for (var i = 0; i < lines; i++) Sse.Prefetch0(p + i * 64);
    }
}
