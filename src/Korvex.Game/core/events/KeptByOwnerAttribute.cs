namespace Korvex.Game.Core.Events;

/// <summary>
/// Marks an event of the hub whose handlers outlive a run: <see cref="InGameEvent.ClearAllEvent"/>
/// leaves it alone, and its owners remove their own handlers.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeptByOwnerAttribute : Attribute;
