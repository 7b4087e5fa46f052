namespace Korvex.Game.Enemies.Wiring;

/// <summary>Offers a method to the designers as an event action; the label is a menu path, category first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EnemyActionAttribute : Attribute
{
    public string displayName;

    public EnemyActionAttribute(string displayName = "") => this.displayName = displayName;
}
