/*
 * Each test changes a Handlers list with += and -=, invokes it, and reads the order of calls from
 * _calls, which the handlers write to. The first test also builds an ordinary multicast delegate
 * to compare the removal rule with.
 */
namespace Korvex.Engine.Tests.Core;

/// <summary>A kept handler list calls as a multicast delegate does: order, removal of the last equal, changes mid-call.</summary>
public class HandlersTests
{
    private readonly List<string> _calls = new();
    private void A() => _calls.Add("a");
    private void B() => _calls.Add("b");

    [Fact]
    public void Handlers_are_called_in_the_order_added_and_removal_takes_the_last_equal_one()
    {
        // Room for one while three are added, so the list has to grow and keep its order.
        var list = new Handlers(1);
        list += A;
        list += B;
        list += A;
        list.Invoke();
        list -= A;
        list.Invoke();
        list -= B;
        // No B is left by now; removing it again changes nothing.
        list -= B;
        list.Invoke();

        Action? multicast = A;
        multicast += B;
        multicast += A;
        multicast -= A;
        // The three calls give a b a, then a b once the last A is gone, then a alone.
        Assert.Equal(new[] { "a", "b", "a", "a", "b", "a" }, _calls);
        Assert.Equal(new Action[] { A, B }, multicast!.GetInvocationList().Cast<Action>());
    }

    [Fact]
    public void A_change_made_during_a_call_takes_effect_from_the_next_call()
    {
        var list = new Handlers();
        // The first call still reaches B and not the new A, giving r b; the second gives r a.
        void RemoveB() { _calls.Add("r"); list -= B; list += A; }
        list += RemoveB;
        list += B;
        list.Invoke();
        list.Invoke();
        Assert.Equal(new[] { "r", "b", "r", "a" }, _calls);
    }

    [Fact]
    public void Adding_within_its_room_makes_nothing()
    {
        var list = new Handlers(4);
        Action a = A, b = B;
        list += a;
        // once first, so the methods are compiled before the count
        list += b;
        list.Invoke();
        list -= b;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Two handlers at most in a room of four, so neither the add nor the call needs a new
        // array.
        list += b;
        list.Invoke();
        list -= b;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
