namespace Korvex.Dev.Testing;

/// <summary>An enemy icon of the simple form: released over the level, its enemy comes out of the free turn at the pointer.</summary>
public sealed class UITestEnemiesItem : Behaviour, IDragHandler, IEndDragHandler
{
    public TurnFree? _turnFree;
    public GameObject? _prefabEnemy;
    public GameObject? _pointPreview;

    public void OnDrag(PointerEventData eventData)
    {
        if (_pointPreview is null) return;
        _pointPreview.SetActive(true);
        _pointPreview.transform.position = UITestEnemiesTurn.PointerWorld();
    }

    public void OnEndDrag(PointerEventData eventData) => EndDrag(UITestEnemiesTurn.PointerWorld());

    public Enemy? EndDrag(Vector3 at)
    {
        _pointPreview?.SetActive(false);
        if (_turnFree is null || _prefabEnemy is null) return null;
        var enemy = _prefabEnemy.GetComponent<Enemy>();
        _turnFree.enemy = enemy;
        if (_turnFree.GetComponent<TurnReflection>() is { } wiring) wiring.enemy = enemy;
        var spawned = _turnFree.SpawnEnemyFromFreeTurn(at with { Z = 0 }, transform.eulerAngles.Z, false);
        // listed once: a free turn inside a wave lists its enemies itself
        if (spawned is BaseEnemy listed && Level.HasInstance && !Level.Instance.ListEnemies.Contains(listed)) Level.Instance.ListEnemies.Add(listed);
        return spawned;
    }

    public void AddTurn()
    {
    }
}
