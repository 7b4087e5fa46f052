/*
 * Flies decorative resource icons from a claimed item to a counter. Spawn starts a coroutine that
 * calls SpawnIcon once per icon with growing gaps, and SpawnIcon takes an icon from the pool, runs
 * its two tweens and gives it back. Callers reach the live object through Instance, which is null
 * while no manager is awake.
 */
namespace Korvex.Game.Menus.Rewards;

/// <summary>
/// Bursts of pooled resource icons that pop out beside a claimed item and arc into the counter they add
/// to. Decoration only: the amounts were granted before.
/// </summary>
public sealed class UIIconRsFlyToTargetManager : Behaviour
{
    public const string POOL = "IconResource_Fly";
    public const string ITEM_FLY = "UIIcon_TrailRenderer";

    public static UIIconRsFlyToTargetManager? Instance;

    public WaitForSeconds waitSpawnIcon = new(0.1f);
    public string key_Tween_Fly_Icon = "Tween_Fly_Icon";

    /// <summary>Icons spawned so far (for tests and the development view).</summary>
    public int SpawnedIcons { get; private set; }

    static UIIconRsFlyToTargetManager() => StaticReset.Register(() => Instance = null);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer manager may have taken over Instance already; only the current owner clears it.
        if (Instance == this) Instance = null;
    }

    public void Spawn(int number, Vector3 origin, Vector3 target, RESOURCE_TYPE type, float scale)
    {
        if (number <= 0) return;
        StartCoroutine(SpawnRoutine(number, origin, target, type, scale));
    }

    private IEnumerator SpawnRoutine(int number, Vector3 origin, Vector3 target, RESOURCE_TYPE type, float scale)
    {
        for (var i = 0; i < number; i++)
        {
            // The gaps grow from 0 to 0.1 s: with 3 icons the waits after them are 0, 0.05 and 0.1
            // s.
            var gap = GetTimeRatioBasedOnNumber(i, number - 1, 0.1f);
            waitSpawnIcon = new WaitForSeconds(gap);
            SpawnIcon(origin, target, type, scale);
            yield return waitSpawnIcon;
        }
        yield return new WaitForSeconds(0.35f);
    }

    /// <summary>
    /// The floor of 1 avoids dividing zero by zero for a single icon, where numMax is 0; the result
    /// is then 0.
    /// </summary>
    public static float GetTimeRatioBasedOnNumber(float currentNum, float numMax, float timeMax) =>
        currentNum / MathF.Max(numMax, 1) * timeMax;

    public void SpawnIcon(Vector3 origin, Vector3 target, RESOURCE_TYPE type, float scale)
    {
        if (!PoolManager.TryGet(POOL, out var pool)) return;
        // The template is picked by its prefab's name, so renaming the prefab without ITEM_FLY
        // means no icon is spawned.
        var template = pool.prefabPools.FirstOrDefault(p => p.prefab != null && p.prefab.gameObject.name == ITEM_FLY)?.prefab;
        if (template is null) return;
        var icon = pool.Spawn(template, origin, 0f, transform);
        if (icon is null) return;
        SpawnedIcons++;
        if (icon.GetComponent<SpriteTrailRenderer>() is { } trail)
        {
            trail.transform.SetAsLastSibling();
            var sprite = SOMenuController.HasInstance ? SOMenuController.Instance.sOGeneralResourceTraining?.GetSprite(type) : null;
            trail.ChangeIconSprite(sprite ?? "icons/gem", scale);
        }
        icon.position = origin;
        // A short random drop, up to 50 units sideways, spreads the burst before the icons head
        // for the same target.
        var drop = origin + new Vector3(EngineRandom.PresentationRange(-50, 50), EngineRandom.PresentationRange(-25, 0), 0);
        icon.MoveTo(drop, 0.25f).WithEase(Ease.InOutSine).WhenComplete(() =>
        {
            // The icon can be destroyed while a tween runs, so it is tested again before the jump
            // and before it goes back to the pool.
            if (!icon) return;
            icon.JumpTo(target, 12.5f, 1, 0.75f).WithEase(Ease.InOutSine).WithDelay(0.15f).WhenComplete(() =>
            {
                if (icon) pool.Despawn(icon);
            });
        });
    }
}
