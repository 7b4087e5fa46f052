namespace Korvex.Game.Hud.Tutorials;

/// <summary>Fits an iris step's hole and tap button onto its target, or closes the hole when there is none.</summary>
internal static class IrisFit
{
    public static void Apply(UICutoutMask? unmask, Button? btnUnmask, Button? target)
    {
        var live = target is not null && target && target.gameObject.activeInHierarchy;
        if (unmask is not null)
        {
            unmask.fitTarget = live ? UIRect.Of(target!.gameObject) : null;
            if (btnUnmask is not null) unmask.hole = UIRect.Of(btnUnmask.gameObject);
        }
        if (btnUnmask is null) return;
        if (btnUnmask.gameObject.activeSelf != live) btnUnmask.gameObject.SetActive(live);
        if (live) UIRect.Of(btnUnmask.gameObject).FitOnto(UIRect.Of(target!.gameObject));
    }

    /// <summary>The shown button of that name outside the tutorial layer, or null.</summary>
    public static Button? Find(string name, Transform layer)
    {
        if (name.Length == 0) return null;
        foreach (var b in EngineObject.FindObjectsByType<Button>())
            if (b.gameObject.name == name && b.gameObject.activeInHierarchy && !b.transform.IsChildOf(layer)) return b;
        return null;
    }
}
