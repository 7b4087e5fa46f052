namespace Korvex.Engine.Core;

/// <summary>
/// <see cref="Handlers"/> for handlers that take one argument: called in the order they were added, as a
/// multicast <see cref="Action{T}"/> calls them, but joined in place, so a pooled object waking mid-fight
/// makes no new delegate when it joins its handler.
/// </summary>
public sealed class Handlers<T> : HandlerList<Action<T>>
{
    public Handlers(int room = 4) : base(room) { }

    public static Handlers<T> operator +(Handlers<T> list, Action<T>? handler)
    {
        list.Add(handler);
        return list;
    }

    public static Handlers<T> operator -(Handlers<T> list, Action<T>? handler)
    {
        list.Remove(handler);
        return list;
    }

    public void Invoke(T argument)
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
                    items[i]!(argument);
                    continue;
                }
                var began = AllocationTrace.Begin();
                items[i]!(argument);
                AllocationTrace.End("Handler", items[i]!.Target?.GetType() ?? typeof(Handlers<T>), began);
            }
        }
        finally
        {
            EndCall();
        }
    }
}
