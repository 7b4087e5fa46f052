namespace Korvex.Game.Hud;

/// <summary>
/// The floating numbers shown, oldest first, as a ring of fixed room: each with the play it was shown for
/// (a number despawned or shown again since is stale) and the target it floats off. Adds nothing per hit.
/// </summary>
internal sealed class LiveNumbers(int capacity)
{
    private readonly HitNumberText?[] _texts = new HitNumberText?[capacity];
    private readonly int[] _plays = new int[capacity];
    private readonly Transform?[] _targets = new Transform?[capacity];
    private int _head;

    public int Count { get; private set; }

    private int Slot(int i) => (_head + i) % _texts.Length;

    public void Enqueue(HitNumberText text, int play, Transform target)
    {
        if (Count == _texts.Length) Dequeue();
        var s = Slot(Count);
        _texts[s] = text;
        _plays[s] = play;
        _targets[s] = target;
        Count++;
    }

    public HitNumberText Dequeue()
    {
        var text = _texts[_head]!;
        _texts[_head] = null;
        _targets[_head] = null;
        _head = (_head + 1) % _texts.Length;
        Count--;
        return text;
    }

    /// <summary>Whether the i-th oldest is still floating for the play it was shown for.</summary>
    public bool IsCurrent(int i) => IsCurrentAt(Slot(i));

    private bool IsCurrentAt(int s)
    {
        var text = _texts[s];
        return text && text!.gameObject.activeInHierarchy && text.Plays == _plays[s];
    }

    /// <summary>Numbers still floating on <paramref name="target"/> among the newest <paramref name="lookBack"/>.</summary>
    public int CountCurrentOn(Transform target, int lookBack)
    {
        var n = 0;
        // walked back slot by slot: a division a step made every hit's look-back slow
        var s = Slot(Count - 1 + _texts.Length);
        for (var k = Math.Min(Count, lookBack); k > 0; k--)
        {
            if (ReferenceEquals(_targets[s], target) && IsCurrentAt(s)) n++;
            if (--s < 0) s = _texts.Length - 1;
        }
        return n;
    }
}
