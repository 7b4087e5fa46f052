using System.Runtime.ExceptionServices;

namespace Korvex.Engine.Physics;

/// <summary>
/// Work of the physics step split by index range over one item list; each lane (0: the game thread,
/// then one per worker) writes only into buffers of its own or into the items of its ranges.
/// </summary>
internal abstract class WorkerJob
{
    internal abstract void Run(int from, int to, int lane);
}

/// <summary>
/// A few long-lived background threads that run the physics step's engine-only math (the triggers'
/// contact search) beside the game thread. <see cref="Run"/> hands out a job, takes chunks on the game
/// thread too and returns when all are done; <see cref="Begin"/> hands one out for the game thread to
/// follow behind chunk by chunk, doing itself any chunk not finished in time. Either way a worker's
/// exception is raised on the game thread. Workers are woken at the step's start, spin a little, then
/// sleep. KORVEX_PHYSICS_WORKERS sets the number; unset, there are none (a worker spinning on a machine
/// with no core to spare slows the step more than it helps). The reset stops them.
/// </summary>
internal static class PhysicsWorkers
{
    internal const string Variable = "KORVEX_PHYSICS_WORKERS";

    /// <summary>Below this many items a job runs on the game thread alone: the hand-off would cost more.</summary>
    internal const int MinItems = 256;

    private const int Idle = 0, Requested = 1, Running = 2;
    // a worker woken at a step's start stays awake this long for its fan-outs, then sleeps until the next step
    private static readonly long SpinTicks = System.Diagnostics.Stopwatch.Frequency / 1000;

    private sealed class Worker
    {
        public Thread thread = null!;
        public readonly SemaphoreSlim wake = new(0);
        public int state;
        public int sleeping;
    }

    private static int _count = -1; // -1: not read from the environment yet
    private static Worker[] _workers = [];
    private static volatile bool _stop;
    private static bool _exitHooked;

    private static WorkerJob? _job;
    private static int _items, _chunk, _chunks, _next, _done;
    private static Exception? _fault;

    static PhysicsWorkers() => StaticReset.Register(Reset);

    /// <summary>Worker threads beside the game thread (0: the game thread alone); setting it stops the running ones (new ones start at the next fan-out).</summary>
    internal static int Count
    {
        get
        {
            if (_count < 0) _count = FromEnvironment(Environment.GetEnvironmentVariable(Variable));
            return _count;
        }
        set
        {
            Stop();
            _count = Math.Clamp(value, 0, 64);
        }
    }

    /// <summary>The number a value of the setting gives: a whole number of at least 0, else none.</summary>
    internal static int FromEnvironment(string? value) =>
        int.TryParse(value, out var n) && n >= 0 ? Math.Min(n, 64) : 0;

    /// <summary>Lanes a job may be run on: the game thread and the workers.</summary>
    internal static int Lanes => Count + 1;

    /// <summary>True when a job over this many items is worth handing to the workers.</summary>
    internal static bool Fans(int items) => items >= MinItems && Count > 0;

    /// <summary>The live worker threads (for the tests: a reset leaves none).</summary>
    internal static IEnumerable<Thread> Threads => _workers.Select(w => w.thread);

    internal static void Reset()
    {
        Stop();
        _count = -1;
    }

    /// <summary>
    /// Wakes sleeping workers ahead of a fan-out the caller expects soon: a sleeper takes tens of
    /// microseconds to wake, which the work before the fan-out hides.
    /// </summary>
    internal static void Prewake()
    {
        foreach (var w in _workers)
            if (Volatile.Read(ref w.sleeping) != 0 && Interlocked.Exchange(ref w.sleeping, 0) != 0) w.wake.Release();
    }

    // chunks handed out by Begin: who took each (0: no one yet, -1: the game thread, else the lane)
    // and whether its lane finished it
    private static int[] _claim = new int[64], _finished = new int[64];
    private static bool _claiming;
    private static volatile bool _abandon;
    private static readonly long ClaimWaitTicks = System.Diagnostics.Stopwatch.Frequency / 20000; // 50 µs

    /// <summary>
    /// Hands the job over [0, items) to the workers and returns at once: the game thread comes to the
    /// chunks in order through <see cref="Claim"/> and <see cref="End"/> closes the hand-out, once no
    /// worker is inside a chunk any more.
    /// </summary>
    internal static void Begin(WorkerJob job, int items, int chunk)
    {
        if (_workers.Length != Count) Start();
        Quiesce();
        var chunks = (items + chunk - 1) / chunk;
        if (_claim.Length < chunks) { _claim = new int[chunks]; _finished = new int[chunks]; }
        Array.Clear(_claim, 0, chunks);
        Array.Clear(_finished, 0, chunks);
        _claiming = true;
        Hand(job, items, chunk, chunks);
    }

    /// <summary>
    /// The lane whose finished results the game thread takes for the chunk, or 0 when it is to do the
    /// chunk's work itself: no worker took it, or the one that did is not done within a short wait.
    /// </summary>
    internal static int Claim(int chunk)
    {
        if (Interlocked.CompareExchange(ref _claim[chunk], -1, 0) == 0) return 0;
        if (Volatile.Read(ref _finished[chunk]) != 0) return _claim[chunk];
        var until = System.Diagnostics.Stopwatch.GetTimestamp() + ClaimWaitTicks;
        while (Volatile.Read(ref _finished[chunk]) == 0)
        {
            if (System.Diagnostics.Stopwatch.GetTimestamp() > until) return 0;
            Thread.SpinWait(4);
        }
        return _claim[chunk];
    }

    /// <summary>Closes a hand-out of <see cref="Begin"/>: workers that never came are let off; a fault on a lane is raised here.</summary>
    internal static void End()
    {
        foreach (var w in _workers) Interlocked.CompareExchange(ref w.state, Idle, Requested);
        // game code comes next and changes the world: no worker may still be reading it
        _abandon = true;
        Quiesce();
        RaiseFault();
    }

    /// <summary>True once the game thread has come to every chunk: a worker still inside one leaves it unfinished.</summary>
    internal static bool Abandoned => _abandon;

    /// <summary>Waits for workers still inside a chunk of the last hand-out.</summary>
    internal static void Quiesce()
    {
        foreach (var w in _workers)
            while (Volatile.Read(ref w.state) == Running) Thread.SpinWait(20);
    }

    private static void RaiseFault()
    {
        var fault = _fault;
        if (fault is null) return;
        _fault = null;
        ExceptionDispatchInfo.Throw(fault);
    }

    private static void Hand(WorkerJob job, int items, int chunk, int chunks)
    {
        _job = job;
        _items = items;
        _chunk = chunk;
        _chunks = chunks;
        _next = 0;
        _done = 0;
        _abandon = false;
        foreach (var w in _workers)
        {
            Interlocked.Exchange(ref w.state, Requested);
            // a full fence on both sides: the worker either sees the request or is seen sleeping
            if (Volatile.Read(ref w.sleeping) != 0 && Interlocked.Exchange(ref w.sleeping, 0) != 0) w.wake.Release();
        }
    }

    /// <summary>Runs the job over [0, items) in chunks of <paramref name="chunk"/> items on every lane; returns when all are done.</summary>
    internal static void Run(WorkerJob job, int items, int chunk)
    {
        if (items <= 0) return;
        if (Count == 0) { job.Run(0, items, 0); return; }
        if (_workers.Length != _count) Start();
        Quiesce();
        _claiming = false;
        Hand(job, items, chunk, (items + chunk - 1) / chunk);
        var workers = _workers;
        Work(0);
        var spin = new SpinWait();
        while (Volatile.Read(ref _done) < _chunks) spin.SpinOnce(-1);
        // workers that never took the request are let off; those inside it are about to leave
        foreach (var w in workers)
            if (Interlocked.CompareExchange(ref w.state, Idle, Requested) == Running)
                while (Volatile.Read(ref w.state) == Running) Thread.SpinWait(20);
        RaiseFault();
    }

    private static void Work(int lane)
    {
        var job = _job!;
        int chunks = _chunks, chunk = _chunk, items = _items;
        while (true)
        {
            var c = Interlocked.Increment(ref _next) - 1;
            if (c >= chunks) return;
            var claiming = _claiming;
            if (claiming && Interlocked.CompareExchange(ref _claim[c], lane, 0) != 0) continue; // the game thread came first
            try
            {
                var from = c * chunk;
                job.Run(from, Math.Min(items, from + chunk), lane);
                if (claiming) Volatile.Write(ref _finished[c], 1);
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref _fault, e, null);
            }
            Interlocked.Increment(ref _done);
        }
    }

    private static void Start()
    {
        Stop();
        _stop = false;
        if (!_exitHooked)
        {
            _exitHooked = true;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
        }
        var workers = new Worker[_count];
        for (var i = 0; i < workers.Length; i++)
        {
            var w = new Worker();
            var lane = i + 1;
            w.thread = new Thread(() => Loop(w, lane)) { IsBackground = true, Name = "physics worker " + lane };
            workers[i] = w;
        }
        _workers = workers;
        foreach (var w in workers) w.thread.Start();
    }

    private static void Stop()
    {
        var workers = _workers;
        if (workers.Length == 0) return;
        _stop = true;
        foreach (var w in workers) w.wake.Release();
        foreach (var w in workers) w.thread.Join();
        foreach (var w in workers) w.wake.Dispose();
        _workers = [];
        _stop = false;
    }

    private static void Loop(Worker w, int lane)
    {
        while (true)
        {
            var until = System.Diagnostics.Stopwatch.GetTimestamp() + SpinTicks;
            while (Volatile.Read(ref w.state) != Requested && !_stop)
            {
                Thread.SpinWait(20);
                if (System.Diagnostics.Stopwatch.GetTimestamp() > until) break;
            }
            if (_stop) return;
            if (Volatile.Read(ref w.state) != Requested)
            {
                Interlocked.Exchange(ref w.sleeping, 1);
                if (Volatile.Read(ref w.state) != Requested && !_stop) w.wake.Wait();
                Volatile.Write(ref w.sleeping, 0);
                continue;
            }
            if (Interlocked.CompareExchange(ref w.state, Running, Requested) != Requested) continue;
            Work(lane);
            Volatile.Write(ref w.state, Idle);
        }
    }
}
