/*
 * Build makes one root canvas, hangs the black cover and both banners under it, and writes them
 * into the fields of the WarningBoss, which keeps the returned root and destroys it with itself.
 * Banner nests a tinted image in a transparent holder and puts the animation player and its canvas
 * group on the image. Cover, holders and images start inactive until WarningBoss shows them.
 */
namespace Korvex.Game.Bosses.UI;

/// <summary>
/// Builds the two banners of <see cref="WarningBoss"/> on a canvas of their own above the level's
/// interface: the short normal warning ("Open", "Off") and the boss-intro banner with its black cover.
/// </summary>
public static class WarningBossBanner
{
    public const string TERM_WARNING = "UI/ui_boss_warning";
    public const string TERM_BOSS = "UI/ui_boss_incoming";
    public const string TERM_BOSS_HINT = "UI/ui_boss_hint";
    public const int SortingOrder = 200;

    public static GameObject Build(WarningBoss warning)
    {
        var root = new GameObject("WarningBossBanner");
        var canvas = root.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = SortingOrder;
        canvas.Layout();
        var t = root.transform;
        var w = DesignView.Width;
        var h = DesignView.Height;

        var black = UIWidgets.Panel(t, "BgBlack", new Vector2(w / 2f, h / 2f), new Vector2(w, h), new Color(0f, 0f, 0f, 0.55f));
        black.raycastTarget = false;
        black.gameObject.SetActive(false);
        warning._bgBlack = black.gameObject;

        // The clips are named from the same fields WarningBoss later plays them by, so a changed
        // name still matches. Intro and exit last 3.4 + 0.5 = 3.9 s, just inside the default 4 s
        // pause.
        warning._specialWarning = Banner(t, "SpecialWarning", new Vector2(w / 2f, h / 2f), new Vector2(760, 200),
            new Color(0.75f, 0.1f, 0.08f, 0.95f), TERM_BOSS, 72, TERM_BOSS_HINT,
            [
                new(warning._animIntro, 3.4f, 1.6f, 1f, 0f, 1f),
                new(warning._animDisapear, 0.5f, 1f, 0.6f, 1f, 0f),
            ]);
        warning._normalWarning = Banner(t, "NormalWarning", new Vector2(w / 2f, 150), new Vector2(560, 110),
            new Color(0.9f, 0.55f, 0.05f, 0.95f), TERM_WARNING, 44, null,
            [
                new(WarningBoss.AnimOpen, 1.6f, 1.3f, 1f, 0f, 1f),
                new(WarningBoss.AnimOff, 0.4f, 1f, 0.8f, 1f, 0f),
            ]);
        return root;
    }

    private static UIBannerAnimation Banner(Transform parent, string name, Vector2 at, Vector2 size, Color tint,
        string term, float fontSize, string? hintTerm, List<UIBannerAnimation.Clip> clips)
    {
        // Holder, image and title are given the same point, so positions here are not offsets from
        // the parent.
        var holder = UIWidgets.Panel(parent, name, at, size, new Color(0f, 0f, 0f, 0f));
        holder.raycastTarget = false;
        var image = UIWidgets.Panel(holder.transform, "Banner", at, size, tint);
        image.sprite = ScreenSprites.Banner;
        image.type = ImageType.Sliced;
        image.raycastTarget = false;
        var title = UIWidgets.Label(image.transform, "Title", at, new Vector2(size.X - 40, fontSize * 1.4f), Localization.Get(term), fontSize);
        title.alignment = TextAlignment.MiddleCenter;
        title.raycastTarget = false;
        if (hintTerm is not null)
        {
            // A hint shares the banner with the title, so the two move apart: at height 200 the
            // title shifts by 24 and the hint by 60 the other way.
            UIWidgets.MoveTo(title, at - new Vector2(0, size.Y * 0.12f));
            var hint = UIWidgets.Label(image.transform, "Hint", at + new Vector2(0, size.Y * 0.3f), new Vector2(size.X - 40, 34), Localization.Get(hintTerm), 24);
            hint.alignment = TextAlignment.MiddleCenter;
            hint.raycastTarget = false;
        }
        var anim = image.gameObject.AddComponent<UIBannerAnimation>();
        anim.group = image.gameObject.AddComponent<CanvasGroup>();
        anim.clips = clips;
        // WarningBoss switches a banner and its parent together, so both start off; the player's
        // clips and group are already set when it is first shown.
        holder.gameObject.SetActive(false);
        image.gameObject.SetActive(false);
        return anim;
    }
}
