namespace Korvex.Game.Menus.Widgets;

/// <summary>A pooled effect at every press of the primary pointer, returned after 1.25 s.</summary>
public sealed class UITapScreenFx : Behaviour
{
    public const string POOL = "UITapScreenFx";

    public Transform? fx;
    private WaitForSeconds? wait;

    /// <summary>Effects spawned so far (tests read it).</summary>
    public int SpawnedCount { get; private set; }

    protected override void Awake() => wait = new WaitForSeconds(1.25f);

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || fx is null || !PoolManager.TryGet(POOL, out var pool)) return;
        var at = UIScreen.ToWorld(Input.mousePosition);
        // spawned under this canvas so the effect draws over the screens
        var spawned = pool.Spawn(fx, new Vector3(at, 100), 0f, transform);
        SpawnedCount++;
        StartCoroutine(Return(pool, spawned));
    }

    private IEnumerator Return(SpawnPool pool, Transform spawned)
    {
        yield return wait;
        if (spawned && spawned.gameObject.activeSelf) pool.Despawn(spawned);
    }
}
