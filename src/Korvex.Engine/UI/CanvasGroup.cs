namespace Korvex.Engine.UI;

/// <summary>Fades a whole subtree and switches its input off without touching each widget.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
    /// <summary>False makes every selectable below non-interactable.</summary>
    public bool interactable = true;
    /// <summary>False lets the pointer pass through the subtree to whatever lies underneath.</summary>
    public bool blocksRaycasts = true;
    /// <summary>True: the groups above do not apply below this one.</summary>
    public bool ignoreParentGroups;

    /// <summary>Whether the groups around an object allow interaction.</summary>
    public static bool AllowsInteraction(GameObject go)
    {
        for (var t = go.transform; t is not null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g is null) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }

    /// <summary>The product of the groups' alphas over an object.</summary>
    public static float AlphaOf(GameObject go)
    {
        var a = 1f;
        for (var t = go.transform; t is not null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g is null) continue;
            a *= g.alpha;
            if (g.ignoreParentGroups) break;
        }
        return a;
    }
}
