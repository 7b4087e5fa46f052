namespace Korvex.Game.Tests.Menus;

/// <summary>
/// Checks every built screen must pass: its buttons on screen and apart, every sprite it draws in the
/// atlas, and no text it shows missing from the term tables. The screen tests of each screen share them.
/// </summary>
public static class ScreenChecks
{
    public static readonly Rect Screen = new(0, 0, Korvex.Engine.Rendering.DesignView.Width, Korvex.Engine.Rendering.DesignView.Height);

    public static Button? Named(Component root, string name) =>
        root.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.gameObject.name == name);

    /// <summary>The cards a recycling grid shows, in their order.</summary>
    public static List<T> ShownCards<T>(RecyclingGridView grid) where T : Component =>
        grid.ShownItems.OrderBy(p => p.Key).Select(p => p.Value.GetComponent<T>()!).ToList();

    /// <summary>The card <paramref name="isIt"/> picks, the grid jumped to <paramref name="indexOf"/> first when it is out of sight.</summary>
    public static T CardIn<T>(RecyclingGridView grid, Func<T, bool> isIt, Func<int> indexOf) where T : Component
    {
        if (ShownCards<T>(grid).FirstOrDefault(isIt) is { } shown) return shown;
        grid.JumpTo(indexOf());
        HeadlessHost.Step();
        return ShownCards<T>(grid).First(isIt);
    }

    /// <summary>Every kind a material store holds set to <paramref name="amount"/>.</summary>
    public static void FillStore(object store, long amount)
    {
        foreach (var f in store.GetType().GetFields().Where(f => f.FieldType == typeof(long))) f.SetValue(store, amount);
    }

    public static Rect WorldOf(Component c) => UIRect.Of(c.gameObject).WorldRect;

    public static bool Inside(Rect inner, Rect outer) =>
        inner.x >= outer.x && inner.y >= outer.y && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;

    public static List<string> Overlapping(IReadOnlyList<(string name, Rect rect)> boxes)
    {
        var found = new List<string>();
        for (var a = 0; a < boxes.Count; a++)
            for (var b = a + 1; b < boxes.Count; b++)
                if (boxes[a].rect.Overlaps(boxes[b].rect)) found.Add($"{boxes[a].name} {boxes[a].rect} meets {boxes[b].name} {boxes[b].rect}");
        return found;
    }

    /// <summary>The shown buttons under <paramref name="root"/> that leave the screen or meet another (a button inside another's object is part of it).</summary>
    /// <remarks>A button inside a masked list is judged by the part its mask shows; one the mask hides wholly is not shown.</remarks>
    public static List<string> ButtonsOffScreenOrTouching(Component root)
    {
        var shown = new List<(Button b, Rect r)>();
        foreach (var b in root.GetComponentsInChildren<Button>().Where(b => b.gameObject.activeInHierarchy))
            if (Visible(b) is { } r) shown.Add((b, r));
        var problems = shown.Where(s => !Inside(s.r, Screen)).Select(s => $"{s.b.gameObject.name} {s.r} leaves the screen").ToList();
        for (var a = 0; a < shown.Count; a++)
            for (var b = a + 1; b < shown.Count; b++)
            {
                var (x, rx) = shown[a];
                var (y, ry) = shown[b];
                if (x.transform.IsChildOf(y.transform) || y.transform.IsChildOf(x.transform)) continue;
                if (LockOf(x, y) || LockOf(y, x)) continue;
                if (rx.Overlaps(ry)) problems.Add($"{Path(x)} {rx} meets {Path(y)} {ry}");
            }
        return problems;
    }

    // a lock overlay is drawn over its own button on purpose
    private static bool LockOf(Button overlay, Button button) =>
        overlay.gameObject.GetComponent<UIBox_OverlayLockButtonBase>() is not null && overlay.gameObject.name == button.gameObject.name + HomeMenu.LOCK_SUFFIX;

    private static Rect? Visible(Component c)
    {
        var r = WorldOf(c);
        for (var t = c.transform.parent; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Mask>() is null) continue;
            r = r.Intersect(WorldOf(t));
            if (r.width <= 0 || r.height <= 0) return null;
        }
        return r;
    }

    private static string Path(Component c) => c.transform.parent is { } p ? p.gameObject.name + "/" + c.gameObject.name : c.gameObject.name;

    /// <summary>Every sprite address the shown images and texts draw (a text's sprite tags resolved as it draws them).</summary>
    public static List<(string sprite, string where)> DrawnSprites()
    {
        var found = new List<(string, string)>();
        foreach (var image in EngineObject.FindObjectsByType<Image>())
            if (image.gameObject.activeInHierarchy && image.enabled && image.sprite is { } s) found.Add((s, image.gameObject.name));
        foreach (var text in EngineObject.FindObjectsByType<Text>())
        {
            if (!text.gameObject.activeInHierarchy || !text.enabled || !text.richText) continue;
            foreach (var piece in text.Layout().lines.SelectMany(l => l.pieces))
                if (piece.spriteName is not null || piece.spriteIndex >= 0)
                    found.Add((piece.spriteName ?? (piece.spriteIndex < text.spriteSheet.Count ? text.spriteSheet[piece.spriteIndex] : Text.MissingSprite),
                        $"{text.gameObject.name} \"{text.text}\""));
        }
        return found;
    }

    public static List<string> NotInAtlas(List<(string sprite, string where)> drawn)
    {
        var art = Korvex.Engine.Rendering.ArtIndex.Parse(File.ReadAllText(AppPaths.Content("art", Korvex.Engine.Rendering.ArtIndex.FileName)));
        return drawn.Where(d => !art.Contains(d.sprite)).Select(d => $"{d.where}: \"{d.sprite}\"").Distinct().ToList();
    }

    /// <summary>Shown texts under <paramref name="root"/> that are a missing term's marker ("#term#").</summary>
    public static List<string> MissingTexts(Component root) =>
        root.GetComponentsInChildren<Text>().Where(t => t.gameObject.activeInHierarchy && t.text.Contains('#') && t.text.Split('#').Length > 2 && !t.text.Contains("<color=#"))
            .Select(t => $"{t.gameObject.name} \"{t.text}\"").ToList();

    /// <summary>What every screen passes: each shown text found, each drawn sprite in the atlas, each button on screen and clear of the others.</summary>
    public static void PassesScreenChecks(Component root)
    {
        Assert.Empty(MissingTexts(root));
        Assert.Empty(NotInAtlas(DrawnSprites()));
        Assert.Empty(ButtonsOffScreenOrTouching(root));
    }

    /// <summary>Turns on the missing-term log and collects what it reports from here on.</summary>
    public static List<string> MissingTermLog()
    {
        Localization.DevelopmentMode = true;
        var missing = new List<string>();
        Debug.LogReceived += (_, text) => { if (text.StartsWith("missing text")) missing.Add(text); };
        return missing;
    }
}
