using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// A stage's respawn of the dead, run between frames, timed as the frame's own (a respawn a player meets
/// happens inside a frame): its time is added to the frame that follows it. Its bytes are counted apart
/// (<c>respawn_bytes_per_frame</c>, printed, not judged): a pool that grows at a new peak of the dead makes a
/// whole enemy there.
/// </summary>
internal sealed class TimedRespawn
{
    private double _milliseconds;
    private long _bytes;

    private readonly AllocationSampler? _sampler;

    /// <summary>Takes the stage's respawn; with a <paramref name="sampler"/>, its allocations are traced as the frame's are.</summary>
    public TimedRespawn(HeaviestWaveStage stage, AllocationSampler? sampler = null)
    {
        _sampler = sampler;
        stage.AroundRefill = Run;
    }

    /// <summary>Bytes of every respawn timed so far.</summary>
    public long TotalBytes { get; private set; }

    private void Run(Action refill)
    {
        if (_sampler is not null) _sampler.Recording = true;
        // with the trace on, its Begin: the trace times the respawn as it times the frame's calls
        var before = _sampler is not null ? Korvex.Engine.Core.AllocationTrace.Begin() : GC.GetAllocatedBytesForCurrentThread();
        var t0 = Stopwatch.GetTimestamp();
        refill();
        _milliseconds += Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        if (_sampler is not null)
        {
            Korvex.Engine.Core.AllocationTrace.End("Respawn", typeof(HeaviestWaveStage), before);
            _sampler.Recording = false;
        }
        _bytes += made;
        TotalBytes += made;
    }

    /// <summary>The time and bytes of the respawns since the last take, for the frame about to run.</summary>
    public (double milliseconds, long bytes) Take()
    {
        var taken = (_milliseconds, _bytes);
        (_milliseconds, _bytes) = (0, 0);
        return taken;
    }
}
