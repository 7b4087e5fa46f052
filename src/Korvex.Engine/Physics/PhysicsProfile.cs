using System.Diagnostics;

namespace Korvex.Engine.Physics;

/// <summary>
/// Where the physics time of the last frame went, when switched on (the benchmarks do): shape and
/// broadphase refreshes, contact finding and the reports, and how many colliders and bodies came and went.
/// </summary>
public static class PhysicsProfile
{
    public enum Part { Sync, Shapes, Broadphase, Detect, Dispatch, Integrate, Count }

    private static readonly long[] Ticks = new long[(int)Part.Count];
    private static readonly int[] Calls = new int[(int)Part.Count];

    public static bool Enabled { get; set; }

    /// <summary>Colliders and bodies switched on or off since the last <see cref="Clear"/>.</summary>
    public static int ColliderChanges { get; internal set; }
    public static int BodyChanges { get; internal set; }

    /// <summary>Contact reports sent since the last <see cref="Clear"/>: enters, stays and exits.</summary>
    public static int Enters { get; internal set; }
    public static int Stays { get; internal set; }
    public static int Exits { get; internal set; }

    /// <summary>Contact pairs the steps found (each reported as an enter or a stay) since the last <see cref="Clear"/>, and the most one step found.</summary>
    public static long Pairs { get; private set; }
    public static int PeakPairs { get; private set; }

    internal static void Found(int pairs)
    {
        Pairs += pairs;
        if (pairs > PeakPairs) PeakPairs = pairs;
    }

    /// <summary>World shapes recomputed, and colliders moved to other broadphase cells, since the last <see cref="Clear"/>.</summary>
    public static int ShapeUpdates { get; internal set; }

    /// <summary>Colliders a refresh looked at (the others had nothing that could have changed them) since the last <see cref="Clear"/>.</summary>
    public static int ShapeChecks { get; internal set; }
    public static int CellMoves { get; internal set; }

    /// <summary>Entries passed over to find the place of one linked into a cell, since the last <see cref="Clear"/>.</summary>
    public static long LinkSteps { get; internal set; }

    /// <summary>Grids a contact search tested a mover against (one in cells clear of their solid cells is not), since the last <see cref="Clear"/>.</summary>
    public static int GridTests { get; internal set; }

    static PhysicsProfile() => StaticReset.Register(() => { Enabled = false; Clear(); });

    public static void Clear()
    {
        Array.Clear(Ticks);
        Array.Clear(Calls);
        ColliderChanges = BodyChanges = Enters = Stays = Exits = ShapeUpdates = ShapeChecks = CellMoves = 0;
        LinkSteps = 0;
        GridTests = 0;
        Pairs = 0;
        PeakPairs = 0;
    }

    internal static long Begin() => Enabled ? Stopwatch.GetTimestamp() : 0;

    internal static void End(Part part, long started)
    {
        if (!Enabled) return;
        Ticks[(int)part] += Stopwatch.GetTimestamp() - started;
        Calls[(int)part]++;
    }

    public static double Milliseconds(Part part) => Ticks[(int)part] * 1000.0 / Stopwatch.Frequency;

    public static int Count(Part part) => Calls[(int)part];
}
