namespace Korvex.Engine.Animation;

/// <summary>Which attachment a slot shows from each key's time on (null hides the slot).</summary>
public sealed class AttachmentTimeline
{
    public AttachmentTimeline(int slotIndex, float[] times, string?[] names)
    {
        SlotIndex = slotIndex;
        Times = times;
        Names = names;
    }

    public int SlotIndex { get; }
    public float[] Times { get; }
    public string?[] Names { get; }

    /// <summary>The key in force at <paramref name="time"/>, or -1 before the first.</summary>
    public int KeyAt(float time)
    {
        var k = -1;
        for (var i = 0; i < Times.Length && Times[i] <= time; i++) k = i;
        return k;
    }
}
