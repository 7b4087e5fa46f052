namespace Korvex.Engine.Tests.Core;

/// <summary>The one-argument kept list calls as a multicast <see cref="Action{T}"/> does.</summary>
public class HandlersOfTests
{
    private readonly List<string> _calls = new();
    private void A(int n) => _calls.Add($"a{n}");
    private void B(int n) => _calls.Add($"b{n}");

    [Fact]
    public void Handlers_take_the_argument_in_the_order_added_and_changes_mid_call_wait_for_the_next_call()
    {
        var list = new Handlers<int>(1);
        void Swap(int n) { _calls.Add($"s{n}"); list -= B; list += A; }
        list += A;
        list += Swap;
        list += B;
        list += A;
        list.Invoke(1);
        list -= A;
        list.Invoke(2);
        Assert.Equal(new[] { "a1", "s1", "b1", "a1", "a2", "s2", "a2" }, _calls);
        Assert.Equal(4, list.Count);
    }

    // a hit handler leaves and joins again in every call: the walk's array is kept for the next change, so a
    // steady run of calls makes nothing, and each walk still sees the handlers it began with
    [Fact]
    public void A_handler_leaving_and_joining_in_every_call_allocates_nothing_once_warm()
    {
        var list = new Handlers<int>(2);
        int leaves = 0, others = 0;
        Action<int>? leave = null;
        leave = _ => { leaves++; list -= leave; list += leave; };
        Action<int> other = _ => others++;
        list += leave;
        list += other;
        for (var i = 0; i < 3; i++) list.Invoke(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) list.Invoke(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // the walk that moved the leaver behind the other still called the other once; later walks call both
        Assert.Equal((103, 103), (leaves, others));
        Assert.Equal(2, list.Count);
    }
}
