namespace Korvex.Engine.Core;

/// <summary>Marks a private field as authored data: templates set it and instantiation copies it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
    /// <summary>The name templates give it, when a property of that name stands in front of it.</summary>
    public string? As { get; init; }
}
