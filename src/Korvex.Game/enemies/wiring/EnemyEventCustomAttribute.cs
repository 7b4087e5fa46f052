namespace Korvex.Game.Enemies.Wiring;

/// <summary>The designers' label of an event field and of its unit parameter.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnemyEventCustomAttribute : Attribute
{
    public string displayName;
    public string paramName;

    public EnemyEventCustomAttribute(string displayName = "", string paramName = "Parameter")
    {
        this.displayName = displayName;
        this.paramName = paramName;
    }
}
