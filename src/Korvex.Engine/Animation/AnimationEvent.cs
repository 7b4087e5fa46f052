namespace Korvex.Engine.Animation;

/// <summary>An event keyed in an animation at a time. Handlers compare <see cref="Data"/> with the rig's event by name.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(EventData data, float time)
    {
        Data = data;
        Time = time;
        Int = data.intValue;
        Float = data.floatValue;
        String = data.stringValue;
    }

    public EventData Data { get; }
    public float Time { get; }
    public int Int { get; init; }
    public float Float { get; init; }
    public string? String { get; init; }

    public override string ToString() => $"{Data.Name}@{Time}";
}
