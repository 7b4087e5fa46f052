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
}
