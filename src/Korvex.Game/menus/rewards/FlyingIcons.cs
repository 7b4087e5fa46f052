/*
 * Sets up what the flying reward icons need: a manager object filling the canvas, and a named pool
 * holding two prototypes, the icon and the copy its trail leaves behind. Build fills the pool's
 * preload list before it adds the manager. The pool object is not placed under the canvas; only
 * the manager's is.
 */
namespace Korvex.Game.Menus.Rewards;

/// <summary>The flying-icon manager of the menu with its pool "IconResource_Fly" and the icon and trail-copy templates.</summary>
public static class FlyingIcons
{
    public static UIIconRsFlyToTargetManager Build(Transform canvas)
    {
        var go = new GameObject(nameof(UIIconRsFlyToTargetManager));
        go.transform.SetParent(canvas, false);
        UIRect.Of(go).FillParent();
        var pool = new GameObject(UIIconRsFlyToTargetManager.POOL).AddComponent<SpawnPool>();
        pool.poolName = UIIconRsFlyToTargetManager.POOL;
        // Fifteen icons are made ready in advance, while trail copies have a preload of 0 and are
        // left to be made on demand.
        pool.SetPreloadList([
            new PrefabPool { prefab = IconTemplate().transform, preloadAmount = 15 },
            new PrefabPool { prefab = TrailCopyTemplate().transform, preloadAmount = 0 },
        ]);
        return go.AddComponent<UIIconRsFlyToTargetManager>();
    }

    private static GameObject IconTemplate()
    {
        var go = GameObject.CreatePrototype(UIIconRsFlyToTargetManager.ITEM_FLY);
        UIRect.Of(go).sizeDelta = new System.Numerics.Vector2(40, 40);
        var image = go.AddComponent<Image>();
        image.raycastTarget = false;
        var trail = go.AddComponent<SpriteTrailRenderer>();
        // Copies are spaced by distance travelled, not by time: an icon moving 720 units a second
        // leaves one every 0.025 seconds, so about ten are visible within the 0.25 lifetime.
        trail._spawnType = SpawnType.DISTANCE;
        trail._distanceBetweenTrailSpawn = 18f;
        trail._trailLifetime = 0.25f;
        trail._alphaUpdateOn = true;
        trail._maxAlpha = 0.6f;
        trail._endScale = new System.Numerics.Vector2(0.4f);
        return go;
    }

    private static GameObject TrailCopyTemplate()
    {
        var go = GameObject.CreatePrototype(SpriteTrailRenderer.CopyTemplateName);
        // The same 40 by 40 as the icon, so that a copy matches the icon it trails.
        UIRect.Of(go).sizeDelta = new System.Numerics.Vector2(40, 40);
        go.AddComponent<Image>().raycastTarget = false;
        go.AddComponent<SpriteTrailObject>();
        return go;
    }
}
