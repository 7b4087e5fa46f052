using System.Reflection;
namespace Korvex.Game.Enemies.Wiring;

/// <summary>A resolved field setting: the enemy field and the value every spawn gets.</summary>
public readonly record struct EnemyFinalField(FieldInfo field, object? value);
