using System.Runtime.CompilerServices;

namespace Korvex.Tests;

/// <summary>How far an object's fields reach, for the loops that ask for them a few places ahead.</summary>
internal static class ObjectFields
{
    /// <summary>
    /// Bytes from where a reference to an object of <paramref name="kind"/> points to the end of its last
    /// field: its size less the header word, which lies before that place. A base kind's fields come first,
    /// so for a base this is where its kinds' own fields begin.
    /// </summary>
    public static int Bytes(Type kind)
    {
        RuntimeHelpers.GetUninitializedObject(kind); // whatever the first making of the kind allocates besides
        var before = GC.GetAllocatedBytesForCurrentThread();
        var o = RuntimeHelpers.GetUninitializedObject(kind);
        var size = GC.GetAllocatedBytesForCurrentThread() - before;
        GC.KeepAlive(o);
        return (int)size - IntPtr.Size;
    }
}
