namespace Korvex.Game.Menus.Widgets;

/// <summary>Lock overlays over lockable buttons, same index in both lists; an active overlay means "locked".</summary>
public sealed class UILockButtonManager : Behaviour
{
    public List<UIRect> lsButtonCanLocks = new();
    public List<UIRect> lstRectOverlay = new();

    public const string LOCK_SUFFIX = "_Lock";

    /// <summary>
    /// A lock drawn over <paramref name="button"/>, made under <paramref name="parent"/> (after the buttons, so it is
    /// drawn above them) and listed with it; a tap on it says the feature is not open yet.
    /// </summary>
    public UIRect Cover(Button button, Transform parent, Color color, string sprite)
    {
        var rect = button.GetComponent<UIRect>()!;
        var overlay = MenuWidgets.Box(parent, button.gameObject.name + LOCK_SUFFIX, UIScreen.ToScreen(button.transform.position), rect.Size, color, sprite);
        overlay.gameObject.AddComponent<Button>();
        overlay.gameObject.AddComponent<UIBox_OverlayLockButtonBase>();
        lsButtonCanLocks.Add(rect);
        lstRectOverlay.Add(overlay.rectTransform);
        return overlay.rectTransform;
    }

    public void LockByID(int id) => Set(id, true);
    public void UnlockByID(int id) => Set(id, false);

    public void LockAll()
    {
        for (var i = 0; i < lstRectOverlay.Count; i++) Set(i, true);
    }

    public void UnlockAll()
    {
        for (var i = 0; i < lstRectOverlay.Count; i++) Set(i, false);
    }

    private void Set(int id, bool locked)
    {
        if (id >= 0 && id < lstRectOverlay.Count && lstRectOverlay[id] is { } overlay && overlay) overlay.gameObject.SetActive(locked);
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < lstRectOverlay.Count && i < lsButtonCanLocks.Count; i++)
        {
            var overlay = lstRectOverlay[i];
            var button = lsButtonCanLocks[i];
            if (overlay is null || !overlay || button is null || !button) continue;
            if (overlay.gameObject.activeInHierarchy && button.gameObject.activeInHierarchy) FitBaseByTarget(overlay, button);
        }
    }

    public static void FitBaseByTarget(UIRect rectTransform, UIRect target)
    {
        rectTransform.pivot = target.pivot;
        rectTransform.transform.position = target.transform.position;
        rectTransform.transform.eulerZ = target.transform.eulerZ;
        var parentScale = rectTransform.transform.parent?.lossyScale ?? Vector3.One;
        var scale = target.transform.lossyScale;
        rectTransform.transform.localScale = new Vector3(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
        rectTransform.SetSize(target.Size);
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;
}
