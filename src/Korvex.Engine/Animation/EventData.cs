namespace Korvex.Engine.Animation;

/// <summary>A named event a rig declares, with its default values.</summary>
public sealed class EventData
{
    public EventData(string name) => Name = name;

    public string Name { get; }
    public int intValue;
    public float floatValue;
    public string? stringValue;

    public override string ToString() => Name;
}
