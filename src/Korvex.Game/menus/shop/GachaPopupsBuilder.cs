/*
 * Builds the popups of a draw's presentation, and its rate table, as object trees in code; each
 * public method returns the finished Popup. The private helpers make the parts: Film joins up to
 * two Rig stages with a burst, Picture makes a still image, and Loader and Icons lay out one entry
 * per item id. Positions are canvas coordinates even for nested objects, so a child repeats its
 * parent's position instead of starting from zero. Texts that depend on the draw are left empty,
 * and nothing is played here: the components receive references to the parts through their fields.
 */
namespace Korvex.Game.Menus.ShopScreen;

/// <summary>
/// The pull presentation's popups, built in code: the lock that holds input through a presentation,
/// the pull film, the two reveal stages and a banner's drop rates.
/// </summary>
public static class GachaPopupsBuilder
{
    public const string POPUP_CINEMATIC = "UIPopup_Gacha_Cinematic";
    public const string POPUP_RATE = "UIPopup_Gacha_RateBanner";
    public const string BUTTON_SKIP = "Btn_Skip";
    public const string TERM_SKIP = "UI/ui_skip";
    public const string TERM_RATES = "UI/ui_shop_rates";
    private static readonly Vector2 C = MenuScene.Center;

    public static Popup Lock(Transform root)
    {
        var go = ConfirmPopupBuilder.PopupRoot(root, UIElementNameConst.POPUP_GACHA_LOCK);
        go.SetActive(false);
        var popup = go.AddComponent<Popup>();
        // catches every tap while the film and the reveal run
        MenuWidgets.Box(go.transform, "Shield", C, MenuScene.FullSize, new Color(0, 0, 0, 0.35f));
        return popup;
    }

    public static Popup Cinematic(Transform root)
    {
        var go = ConfirmPopupBuilder.PopupRoot(root, POPUP_CINEMATIC);
        // The root is switched off before any component is added, so the film component does not
        // wake until the popup is shown, when its fields are already set. Adding components to an
        // active root would wake them with empty fields.
        go.SetActive(false);
        var popup = go.AddComponent<Popup>();
        MenuWidgets.Box(go.transform, "Backdrop", C, MenuScene.FullSize, new Color(0.03f, 0.04f, 0.07f, 0.97f));
        var film = go.AddComponent<UIPopup_Gacha_Cinematic>();
        // The array order is soldier, equipment, vehicle, and code that picks a film by index
        // depends on it. Equipment passes null as its first rig, so its film has just the opened
        // stage.
        film.cinematics =
        [
            Film(go.transform, "Soldier", RIG_CAPSULE_CLOSED, RIG_CAPSULE_OPEN, new Vector2(300, 450)),
            Film(go.transform, "Equipment", null, RIG_CRATE, new Vector2(480, 384)),
            Film(go.transform, "Vehicle", RIG_HANGAR_CLOSED, RIG_HANGAR_OPEN, new Vector2(600, 400)),
        ];
        // Created after the films, so the button is a later sibling and is drawn over them.
        film.btnClosePopup = MenuWidgets.Button(go.transform, BUTTON_SKIP, new Vector2(1180, 660), new Vector2(150, 50), MenuScene.Text(TERM_SKIP), 22);
        return popup;
    }

    // the films' rigs: each stage one rig, whose animations the film plays by name
    public const string RIG_CAPSULE_CLOSED = "gacha_capsule_closed";
    public const string RIG_CAPSULE_OPEN = "gacha_capsule_open";
    public const string RIG_CRATE = "gacha_crate";
    public const string RIG_HANGAR_CLOSED = "gacha_hangar_closed";
    public const string RIG_HANGAR_OPEN = "gacha_hangar_open";
    public const string RIG_REVEAL_FRAME = "gacha_reveal_frame";
    public const string RIG_REVEAL_STARS = "gacha_reveal_stars";

    /// <summary>
    /// Builds one film under its own hidden root, so the three films can share a popup and be shown
    /// one at a time. A null first rig leaves phase_1 and skeObject_1 unset, so code that reads
    /// them has to allow for a film without a first stage.
    /// </summary>
    private static UIPopup_Gacha_Cinematic.Cinematic Film(Transform parent, string name, string? first, string second, Vector2 size)
    {
        var rootGo = new GameObject("Film_" + name);
        rootGo.transform.SetParent(parent, false);
        UIRect.Of(rootGo).FillParent();
        rootGo.SetActive(false);
        // The burst is made first because the initializer below needs its reference; its place in
        // the drawing order is corrected at the end of the method.
        var burst = Picture(rootGo.transform, "Fx", ShopSprites.Burst, new Vector2(760, 760));
        var (phase2, rig2) = Rig(rootGo.transform, "Phase_2", second, size);
        var c = new UIPopup_Gacha_Cinematic.Cinematic
        {
            root = UIRect.Of(rootGo),
            phase_2 = phase2,
            skeObject_2 = rig2,
            fxObject_2 = burst,
        };
        // The first stage is added after the second and therefore lies over it. With both stages
        // the children end up as Phase_2, Phase_1, Fx; without a first rig they are Phase_2, Fx.
        if (first is not null) (c.phase_1, c.skeObject_1) = Rig(rootGo.transform, "Phase_1", first, size);
        // the burst is drawn over the opened stage
        burst.transform.SetAsLastSibling();
        return c;
    }

    // a stage: its rig drawn in the canvas, one rig unit to 100 canvas units
    private static (UIRect stage, SkeletonAnimation rig) Rig(Transform parent, string name, string rig, Vector2 size)
    {
        // The stage starts at the canvas centre. The films leave it there, while Step moves its
        // frame and stars afterwards through the returned rect.
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var stage = UIRect.Of(go);
        stage.sizeDelta = size;
        UIWidgets.MoveTo(stage, C);
        var animation = go.AddComponent<SkeletonAnimation>();
        // The rig name and time mode are set before the animation is handed to the graphic, so
        // Show receives a configured one. Unscaled time keeps the animation running at normal
        // speed when the game's time scale is lowered or zero.
        animation.rig = rig;
        animation.unscaledTime = true;
        go.AddComponent<SkeletonGraphic>().Show(animation);
        return (stage, animation);
    }

    /// <summary>
    /// Makes a centred decoration that lets taps through and keeps its sprite's proportions inside
    /// the given size. Callers that want it elsewhere move the returned rect.
    /// </summary>
    private static UIRect Picture(Transform parent, string name, string sprite, Vector2 size)
    {
        var image = MenuWidgets.Box(parent, name, C, size, Color.white, sprite);
        image.raycastTarget = false;
        image.preserveAspect = true;
        return image.rectTransform;
    }

    /// <summary>Step 1 flashes the item up over its rarity; step 2, below it, holds the item with its name and introduction.</summary>
    public static Popup Step(Transform root, bool first)
    {
        var go = ConfirmPopupBuilder.PopupRoot(root, first ? UIElementNameConst.POPUP_GACHA_STEP_1 : UIElementNameConst.POPUP_GACHA_STEP_2);
        go.SetActive(false);
        var popup = go.AddComponent<Popup>();
        var t = go.transform;
        MenuWidgets.Box(t, "Backdrop", C, MenuScene.FullSize, new Color(0.04f, 0.05f, 0.09f, first ? 0.9f : 0.96f));
        var step = go.AddComponent<UIPopup_Gacha_Step>();
        // Step 1 puts the item in the centre; step 2 shifts it left, to x 400, to make room for
        // the text column centred on x 900. Everything that belongs to the item uses this point,
        // so the layers stay aligned.
        var at = first ? C : new Vector2(400, 340);
        // The array index is three less than the number in the object's name: index 0 is Rarity3
        // and index 2 is Rarity5. All three lie on the same spot and start hidden, so the reveal
        // can switch on the one it needs.
        step.rectFxRaritys = Enumerable.Range(0, 3).Select(r => Picture(t, $"Rarity{r + 3}", ShopSprites.Rarity(r), new Vector2(520, 520))).ToArray();
        foreach (var r in step.rectFxRaritys)
        {
            UIWidgets.MoveTo(r, at);
            r.gameObject.SetActive(false);
        }
        step.rectFx = Picture(t, "Fx", ShopSprites.RevealFx, new Vector2(460, 460));
        UIWidgets.MoveTo(step.rectFx, at);
        // the frame and the rarity's stars are rigs the reveal plays ("Open", "N_Star") and dresses (skins)
        var (frame, frameRig) = Rig(t, "Frame", RIG_REVEAL_FRAME, new Vector2(300, 300));
        UIWidgets.MoveTo(frame, at);
        step.skeStar_1 = frameRig;
        // A fully transparent box that groups the item's previews and pictures. It is created
        // between the frame and the stars, so the item is drawn over the first and under the
        // second.
        var box = MenuWidgets.Box(t, "Item", at, new Vector2(250, 250), new Color(0, 0, 0, 0));
        box.raycastTarget = false;
        step.UISoldierPreview = Loader(box.transform, "SoldierPreview", ScreenSprites.SOLDIER_COUNT, SoldierDisplayTemplates.Preview);
        step.UIVehiclePreview = Loader(box.transform, "VehiclePreview", ScreenSprites.VEHICLE_COUNT, VehicleDisplayTemplates.Model);
        var art = ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadEquipment);
        // Each holder carries the whole catalogue of its kind, so any drawn item can be shown
        // without building objects during the reveal.
        step.rectIconWeapon = Icons(box.transform, "Weapons", art.lstWeaponIds, at);
        step.rectIconArmor = Icons(box.transform, "Armors", art.lstArmorIds, at);
        step.rectIconHelmet = Icons(box.transform, "Helmets", art.lstHelmetIds, at);
        var (starsStage, starsRig) = Rig(t, "Stars", RIG_REVEAL_STARS, new Vector2(300, 300));
        UIWidgets.MoveTo(starsStage, at);
        step.skeStar_2 = starsRig;
        if (first)
        {
            // Step 1 sets neither txtDescription nor btnClose; just step 2 has them, so shared
            // code in the step component must accept null for both.
            step.txtName = MenuWidgets.Label(t, "Name", C + new Vector2(0, -240), new Vector2(800, 56), "", 38);
        }
        else
        {
            step.txtName = MenuWidgets.Label(t, "Name", new Vector2(900, 200), new Vector2(620, 60), "", 38);
            step.txtDescription = MenuWidgets.Label(t, "Description", new Vector2(900, 360), new Vector2(620, 220), "", 24, TextAlignment.UpperLeft);
            step.btnClose = MenuWidgets.Button(t, "Btn_Close", new Vector2(900, 600), new Vector2(220, 56), MenuScene.Text(ShopScreenBuilder.TERM_CLOSE), 24);
        }
        step.btnSkip = MenuWidgets.Button(t, BUTTON_SKIP, new Vector2(1180, 660), new Vector2(150, 50), MenuScene.Text(TERM_SKIP), 22);
        return popup;
    }

    /// <summary>
    /// Prepares a hidden preview loader whose reference at index i holds the address for id i. The
    /// addresses come from the function passed in, asked once for each id from 0 to count - 1; a
    /// count of 0 gives an empty array.
    /// </summary>
    private static UILoadObjectPreview Loader(Transform parent, string name, int count, Func<int, string> address)
    {
        var loader = new GameObject(name);
        loader.transform.SetParent(parent, false);
        UIRect.Of(loader).FillParent();
        var load = loader.AddComponent<UILoadObjectPreview>();
        load.assetReferenceTemplates = Enumerable.Range(0, count).Select(i => new AssetReference(address(i))).ToArray();
        loader.SetActive(false);
        return load;
    }

    // one child per item id, in id order
    private static UIRect Icons(Transform parent, string name, List<string> sprites, Vector2 at)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(parent, false);
        UIRect.Of(holder).FillParent();
        // The icons stay active and just their holder is hidden, so showing the holder alone would
        // show them all on top of each other. An empty list gives a holder without children.
        for (var id = 0; id < sprites.Count; id++)
        {
            var icon = MenuWidgets.Box(holder.transform, $"Icon{id}", at, new Vector2(220, 220), Color.white, sprites[id]);
            icon.raycastTarget = false;
            icon.preserveAspect = true;
        }
        holder.SetActive(false);
        return UIRect.Of(holder);
    }

    public static Popup Rates(Transform root)
    {
        var (popup, window) = ConfirmPopupBuilder.TitledWindow(root, POPUP_RATE, new Vector2(900, 640), TERM_RATES);
        var rates = popup.gameObject.AddComponent<UIPopup_Gacha_RateBanner>();
        // Row 0 stands for five stars, row 1 for four and row 2 for three, and the array filled
        // here keeps that order.
        rates.rates = Enumerable.Range(0, 3).Select(i =>
        {
            // The rows are centred on y 150, 240 and 330, with the stars and the chance 18 above
            // that line and the names 18 below it.
            var y = 150 + i * 90f;
            // Stars run right from x 240 in steps of 26. The fifth is centred on 344 and ends at
            // 356, clear of the chance label, whose left edge is at 380.
            for (var s = 0; s < 5 - i; s++)
                MenuWidgets.Box(window, $"Star{i}_{s}", new Vector2(240 + s * 26, y - 18), new Vector2(24, 24), Color.white, ScreenSprites.StarOn).raycastTarget = false;
            return new UIPopup_Gacha_RateBanner.Rate
            {
                txtProbability = MenuWidgets.Label(window, $"Chance{i}", new Vector2(590, y - 18), new Vector2(420, 30), "", 20, TextAlignment.MiddleLeft),
                txtName = MenuWidgets.Label(window, $"Names{i}", new Vector2(640, y + 18), new Vector2(820, 44), "", 16, TextAlignment.MiddleLeft),
            };
        }).ToArray();
        // This block is 240 high around y 520, so it begins at 400, below the last row's names,
        // which end at 370.
        rates.txtEtc = MenuWidgets.Label(window, "Materials", new Vector2(640, 520), new Vector2(820, 240), "", 15, TextAlignment.UpperLeft);
        return popup;
    }
}
