namespace Korvex.Dev.Visualiser;

/// <summary>
/// A still copy of a template for the visualiser: its name, layer, box and pictures, none of its
/// behaviour. The scene editor shows templates without running them; a live copy here would walk,
/// shoot and join the level's lists.
/// </summary>
public static class StandIn
{
    /// <summary>The box a template without one gets: about a soldier's size.</summary>
    public static readonly Vector2 DefaultSize = new(0.8f, 1.4f);

    /// <summary>
    /// A still copy at <paramref name="position"/>. A placeholder (<paramref name="box"/>) gets the template's
    /// box, or one of the default size, so it can be picked and tested; a portal gets none, as its template has none.
    /// </summary>
    public static GameObject Make(GameObject template, Vector3 position, float rotationZ, Transform parent, bool box = true)
    {
        var go = new GameObject(template.name) { layer = template.layer };
        go.transform.SetParent(parent, false);
        go.transform.position = position;
        go.transform.eulerAngles = new Vector3(0, 0, rotationZ);
        var own = template.GetComponent<BoxCollider2D>();
        if (box || own is not null)
        {
            var collider = go.AddComponent<BoxCollider2D>();
            collider.isTrigger = true;
            collider.size = own?.size ?? DefaultSize;
            collider.offset = own?.offset ?? Vector2.Zero;
        }
        CopyPictures(template.transform, go.transform);
        return go;
    }

    private static void CopyPictures(Transform from, Transform to)
    {
        if (from.GetComponent<SkeletonAnimation>() is { } rig)
        {
            var copy = to.gameObject.AddComponent<SkeletonAnimation>();
            copy.rig = rig.rig;
            copy.initialSkinName = rig.initialSkinName;
            copy.AnimationName = rig.AnimationName;
            copy.sortingLayerName = rig.sortingLayerName;
            copy.sortingOrder = rig.sortingOrder;
        }
        if (from.GetComponent<SpriteRenderer>() is { } sprite)
        {
            var copy = to.gameObject.AddComponent<SpriteRenderer>();
            copy.sprite = sprite.sprite;
            copy.color = sprite.color;
            copy.size = sprite.size;
            copy.flipX = sprite.flipX;
            copy.sortingLayerName = sprite.sortingLayerName;
            copy.sortingOrder = sprite.sortingOrder;
        }
        for (var i = 0; i < from.childCount; i++)
        {
            var child = from.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            var go = new GameObject(child.gameObject.name);
            go.transform.SetParent(to, false);
            go.transform.localPosition = child.localPosition;
            go.transform.localEulerAngles = child.localEulerAngles;
            go.transform.localScale = child.localScale;
            CopyPictures(child, go.transform);
        }
    }
}
