namespace Korvex.Game.Tests.Core.Routines;

/// <summary>A kept routine runs its steps with their waits, and runs again from its start however it ended, making nothing.</summary>
[Collection("Engine")]
public class KeptRoutineTests
{
    private sealed class Host : Behaviour
    {
    }

    // marks 'a', waits 0.5 s, marks 'b', waits a frame, marks 'c'
    private sealed class Marks(List<char> seen) : KeptRoutine
    {
        protected override bool Step()
        {
            switch (step)
            {
                case 0:
                    seen.Add('a');
                    return Seconds(1, 0.5f);
                case 1:
                    seen.Add('b');
                    return Next(2);
                default:
                    seen.Add('c');
                    return false;
            }
        }
    }

    private readonly Host _host;
    private readonly List<char> _seen = new(16);
    private readonly Marks _marks;

    public KeptRoutineTests()
    {
        StaticReset.ResetAll();
        _host = new GameObject("host").AddComponent<Host>();
        _marks = new Marks(_seen);
    }

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) HeadlessHost.Step();
    }

    [Fact]
    public void Its_steps_keep_their_waits_and_a_run_stopped_halfway_starts_again_from_its_first_step()
    {
        _host.RunCoroutine(_marks.Begin());
        Assert.Equal("a", new string(_seen.ToArray()));
        Frames(29);
        Assert.Equal("a", new string(_seen.ToArray()));
        Frames(1);
        Assert.Equal("ab", new string(_seen.ToArray()));
        Frames(1);
        Assert.Equal("abc", new string(_seen.ToArray()));

        _seen.Clear();
        _host.RunCoroutine(_marks.Begin());
        Frames(10);
        _host.StopCoroutine(_marks);
        Frames(40);
        Assert.Equal("a", new string(_seen.ToArray()));
        _host.RunCoroutine(_marks.Begin());
        Frames(31);
        Assert.Equal("aabc", new string(_seen.ToArray()));
    }

    [Fact]
    public void Running_it_again_and_again_makes_nothing()
    {
        var frames = 0;
        var loop = new EveryFrame(() => ++frames < 1000);
        _host.RunCoroutine(loop.Begin());
        _host.RunCoroutine(_marks.Begin());
        Frames(40);
        var before = 0L;
        // the first round: the scheduler's first overlap of a stopped run and its new one makes a spare run object once
        for (var i = 0; i < 11; i++)
        {
            if (i == 1) before = GC.GetAllocatedBytesForCurrentThread();
            _seen.Clear();
            _host.StopCoroutine(loop);
            _host.RunCoroutine(loop.Begin());
            _host.RunCoroutine(_marks.Begin());
            Frames(32);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("abc", new string(_seen.ToArray()));
    }
}
