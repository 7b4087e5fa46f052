namespace Korvex.Engine.Core;

/// <summary>
/// Handlers called in the order they were added, as a multicast <see cref="Action"/> calls them, but added
/// and removed in place: joining a second handler to a delegate makes a new one, and pooled objects join
/// theirs when a spare first wakes mid-fight. <c>+=</c> and <c>-=</c> keep working on a field or property
/// of this type; a handler added or removed while the list is being called takes effect from the next call.
/// </summary>
public sealed class Handlers : HandlerList<Action>
{
    public Handlers(int room = 4) : base(room) { }

    public static Handlers operator +(Handlers list, Action? handler)
    {
        list.Add(handler);
        return list;
    }

    public static Handlers operator -(Handlers list, Action? handler)
    {
        list.Remove(handler);
        return list;
    }

    public void Invoke()
    {
        // most lists a frame calls are empty (a bullet's move hook): no call to begin and end
        if (Count == 0) return;
        var items = BeginCall(out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (!AllocationTrace.Enabled)
                {
                    items[i]!();
                    continue;
                }
                var began = AllocationTrace.Begin();
                items[i]!();
                AllocationTrace.End("Handler", items[i]!.Target?.GetType() ?? typeof(Handlers), began);
            }
        }
        finally
        {
            EndCall();
        }
    }
}
