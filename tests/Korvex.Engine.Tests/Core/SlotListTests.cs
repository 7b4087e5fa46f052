/*
 * Checks SlotList, a list whose members store their own position, so that adding and removing need
 * no search. Removing leaves a hole that reads as null, and Compact closes the holes while keeping
 * the order. Pass walks the list as a user of it would, which lets the tests change the list in
 * the middle of a walk.
 */
namespace Korvex.Engine.Tests.Core;

public class SlotListTests
{
    private sealed class Item(string name)
    {
        public readonly string Name = name;
        /// <summary>
        /// Written by the list through the setter it is given; -1 means not in a list, so a new
        /// item must start with it.
        /// </summary>
        public int Slot = -1;
        public override string ToString() => Name;
    }

    /// <summary>
    /// The small capacity makes the ten-item test grow the list.
    /// </summary>
    private static SlotList<Item> NewList(int capacity = 4) => new(static i => i.Slot, static (i, s) => i.Slot = s, capacity);

    private static List<string> Pass(SlotList<Item> list, Action<int, Item>? during = null)
    {
        var seen = new List<string>();
        // Read once before the loop: members added during the pass lie beyond it and are not
        // visited.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            if (list[i] is not { } item) continue;
            seen.Add(item.Name);
            during?.Invoke(i, item);
        }
        return seen;
    }

    [Fact]
    public void Removing_and_compacting_keeps_the_order_of_the_rest_and_their_slots_right()
    {
        var list = NewList();
        var items = Enumerable.Range(0, 10).Select(i => new Item("i" + i)).ToArray();
        foreach (var i in items) list.Add(i);

        // First, middle and last member, so holes at both ends are covered too. LiveCount drops at
        // once, from 10 to 7, before Compact runs.
        list.Remove(items[0]);
        list.Remove(items[4]);
        list.Remove(items[9]);
        Assert.Equal(7, list.LiveCount);
        list.Compact();

        Assert.Equal(["i1", "i2", "i3", "i5", "i6", "i7", "i8"], Pass(list));
        Assert.Equal(7, list.Count);
        for (var s = 0; s < list.Count; s++) Assert.Equal(s, list[s]!.Slot);
        Assert.Equal(-1, items[4].Slot);
    }

    [Fact]
    public void During_a_pass_removals_read_as_holes_and_additions_wait_for_the_next_pass()
    {
        var list = NewList();
        var a = new Item("a");
        var b = new Item("b");
        var c = new Item("c");
        var late = new Item("late");
        list.Add(a);
        list.Add(b);
        list.Add(c);

        // The slots start as a 0, b 1, c 2 and the pass covers those three. In a's turn 0 and 1
        // become holes, and late and a go to 3 and 4, so only c is still seen. Compacting then
        // gives c, late, a.
        var first = Pass(list, (_, item) =>
        {
            if (item != a) return;
            list.Remove(b);    // not reached any more
            list.Remove(a);    // itself: safe
            list.Add(late);    // past the pass's end
            list.Add(a);       // back, at the end
        });
        list.Compact();

        Assert.Equal(["a", "c"], first);
        Assert.Equal(["c", "late", "a"], Pass(list));
    }

    [Fact]
    public void Adding_twice_is_ignored_and_removing_a_stranger_is_harmless()
    {
        var list = NewList();
        var a = new Item("a");
        Assert.True(list.Add(a));
        Assert.False(list.Add(a));
        // An item that never joined has slot -1, so it is refused without touching the members.
        Assert.False(list.Remove(new Item("stranger")));
        Assert.True(list.Remove(a));
        Assert.False(list.Remove(a));
        list.Compact();
        Assert.Equal(0, list.Count);
    }

    [Fact]
    public void Clear_forgets_every_member_so_they_can_join_again()
    {
        var list = NewList();
        var a = new Item("a");
        list.Add(a);
        list.Clear();
        // Without this reset the item would still look like a member, and adding it again would be
        // refused.
        Assert.Equal(-1, a.Slot);
        Assert.False(list.Contains(a));
        Assert.True(list.Add(a));
        Assert.Equal(["a"], Pass(list));
    }

    [Fact]
    public void Enabling_and_disabling_cost_the_same_with_20_or_20000_members()
    {
        // not a timing: the work per change is counted through the slot accessor, which a search would not touch
        foreach (var size in new[] { 20, 20_000 })
        {
            var calls = 0;
            var list = new SlotList<Item>(i => { calls++; return i.Slot; }, (i, s) => { calls++; i.Slot = s; });
            var items = Enumerable.Range(0, size).Select(i => new Item("i" + i)).ToArray();
            foreach (var i in items) list.Add(i);
            // Filling the list costs more with more members, so only the one removal and addition
            // below are counted.
            calls = 0;
            list.Remove(items[size / 2]);
            list.Add(items[size / 2]);
            // The limit is the same for both sizes; work that grew with the list would pass it at
            // 20,000 members.
            Assert.True(calls <= 6, $"{calls} slot reads and writes for one change among {size}");
        }
    }
}
