namespace Korvex.Game.Enemies.Wiring;

/// <summary>Offers a field to the designers as an overridable turn setting.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnemyFieldAttribute : Attribute
{
}
