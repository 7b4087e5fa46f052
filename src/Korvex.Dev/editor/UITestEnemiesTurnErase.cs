namespace Korvex.Dev.Testing;

/// <summary>The turn editor's eraser: a placed obstacle goes, and an enemy marker goes with the turn placed with it.</summary>
public sealed class UITestEnemiesTurnErase : Behaviour, ITriggerHandler2D
{
    public const string VisualDecorPrefix = "VisualDecor";

    public void OnTriggerEnter2D(Collider2D other) => Erase(other.gameObject);

    public static void Erase(GameObject other)
    {
        if (other.name.Contains(VisualDecorPrefix, StringComparison.Ordinal))
        {
            Destroy(other);
            return;
        }
        if (!other.name.Contains("VisualEnemy", StringComparison.Ordinal)) return;
        var index = other.transform.GetSiblingIndex();
        if (other.transform.parent is { } parent && index > 0) Destroy(parent.GetChild(index - 1).gameObject);
        Destroy(other);
    }
}
