/*
 * Drives one of the two stacked popups that reveal a single result. The shop opens both, calls
 * UpdateUI on each so the pictures are set, then UpdateTween on the upper one; hiding that runs
 * UpdateTween on the lower one, and hiding the lower one moves on to the next result. UpdateTween
 * writes the texts at once and leaves the star animations and effects to a coroutine that starts
 * after the frame ends. The numeric resource type decides the picture, the rarity and the source
 * of the texts.
 */
namespace Korvex.Game.Shop;

/// <summary>
/// One stage of a star item's reveal ("UIPopup_Gacha_Step_1" on top of "UIPopup_Gacha_Step_2"): the
/// item's picture, its rarity, name and typed-in description. The shop chains the stages through
/// <see cref="onHidden"/>.
/// </summary>
public sealed class UIPopup_Gacha_Step : Behaviour
{
    public const string TWEEN_STEP = "Tween_Gacha_Step";
    public const float TYPE_SPEED = 125f;

    public Button? btnClose;
    public Button? btnSkip;
    public Text? txtName;
    public Text? txtDescription;
    public SkeletonAnimation? skeStar_1;
    public SkeletonAnimation? skeStar_2;
    public UILoadObjectPreview? UISoldierPreview;
    public UILoadObjectPreview? UIVehiclePreview;
    public UIRect? rectIconWeapon;
    public UIRect? rectIconArmor;
    public UIRect? rectIconHelmet;
    public Color colorOverlayIcon = Color.white;
    public UIRect? rectFx;
    public UIRect[] rectFxRaritys = [];
    /// <summary>The rarity stars drawn in place of the star rig: child i shows for a rarity above i.</summary>
    public UIRect? rectStars;

    /// <summary>
    /// Read at the moment of hiding, so the shop can swap it for each result without adding
    /// listeners. Skipping sets it to null before closing the popups, which stops the chain from
    /// advancing.
    /// </summary>
    public Action? onHidden;

    /// <summary>The rarity last revealed (0 = 3-star … 2 = 5-star), -1 for a result that is no star item.</summary>
    public int ShownRarity { get; private set; } = -1;

    private Popup? OwnPopup => gameObject.GetComponent<Popup>();

    protected override void Awake() => OwnPopup?.OnHide.AddListener(() => onHidden?.Invoke());

    protected override void Start()
    {
        if (btnClose is not null)
        {
            btnClose.onClick.RemoveAllListeners();
            btnClose.onClick.AddListener(() => { if (OwnPopup is { } p) UIManager.Instance?.ClosePopup(p); });
        }
        if (btnSkip is null) return;
        btnSkip.onClick.RemoveAllListeners();
        // Skipping ends the whole reveal, not just this stage.
        btnSkip.onClick.AddListener(UIShopManager.Emit_SkipShowResultGacha);
    }

    /// <summary>
    /// Hidden on every enable so that Reveal can bring the effect in again after its delay.
    /// </summary>
    protected override void OnEnable() => rectFx?.gameObject.SetActive(false);

    /// <summary>3-star 0, 4-star 1, 5-star 2; -1 when the type is no star item.</summary>
    public static int Rarity(int type) => type is >= 65 and <= 79 ? (type - 65) % 3 : -1;

    public void UpdateUI(ResourceValue data) => StartCoroutine(Picture(data));

    private IEnumerator Picture(ResourceValue data)
    {
        yield return new WaitForEndOfFrame();
        // Every slot is hidden first because the switch only turns one on; a type outside 65 to 79
        // therefore shows no picture.
        foreach (var r in new Component?[] { UISoldierPreview, UIVehiclePreview, rectIconWeapon, rectIconArmor, rectIconHelmet }) r?.gameObject.SetActive(false);
        switch (data.type)
        {
            case >= 68 and <= 70: Preview(UISoldierPreview, data.typeDetail); break;
            case >= 65 and <= 67: Preview(UIVehiclePreview, data.typeDetail); break;
            case >= 71 and <= 73: Icons(rectIconArmor, data.typeDetail); break;
            case >= 74 and <= 76: Icons(rectIconHelmet, data.typeDetail); break;
            case >= 77 and <= 79: Icons(rectIconWeapon, data.typeDetail); break;
        }
    }

    private void Preview(UILoadObjectPreview? slot, int id)
    {
        if (slot is null) return;
        slot.gameObject.SetActive(true);
        // The tint waits for the callback, which hands over the loaded object.
        slot.LoadObject(id, loaded => Tint(loaded));
    }

    private void Icons(UIRect? rect, int id)
    {
        if (rect is null) return;
        rect.gameObject.SetActive(true);
        var t = rect.transform;
        // Child order must follow item ids: id 4 shows the fifth child, and an id with no matching
        // child hides them all.
        for (var i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(i == id);
        Tint(rect.gameObject);
    }

    private void Tint(GameObject go)
    {
        // Passing true includes inactive children, so hidden icons are tinted too.
        foreach (var g in go.GetComponentsInChildren<Graphic>(true)) g.color = colorOverlayIcon;
    }

    public void UpdateTween(ResourceValue data)
    {
        TweenRunner.Restart(TWEEN_STEP);
        StartCoroutine(Reveal(data));
        // Types come in threes from 65, one per rarity: 69 gives (69 - 65) % 3 = 1, a 4-star. On
        // -1 the texts are cleared and no item is looked up, though Reveal still plays the opening
        // animation and the effect.
        var rarity = Rarity(data.type);
        ShownRarity = rarity;
        if (rarity < 0)
        {
            if (txtName is not null) txtName.text = "";
            if (txtDescription is not null) txtDescription.text = "";
            return;
        }
        var (name, description, cls) = Texts(data);
        if (txtName is not null) txtName.text = name;
        // Typing time grows with length: 250 characters / 125 gives 2.
        if (txtDescription is not null) StartCoroutine(TextEffects.Type(txtDescription, description, description.Length / TYPE_SPEED));
        SetSkin(skeStar_2, cls.ToString());
    }

    private IEnumerator Reveal(ResourceValue data)
    {
        yield return new WaitForEndOfFrame();
        if (skeStar_1?.AnimationState is { } s1)
        {
            s1.SetAnimation(0, "Open", false);
            s1.AddAnimation(0, "Idle", true, 0);
        }
        var rarity = Rarity(data.type);
        if (rarity >= 0)
        {
            // Rarity 1 becomes 4 stars, which selects "4_Star" and then the looping "4_Star_Idle"
            // on the second rig.
            var stars = rarity + 3;
            if (skeStar_2?.AnimationState is { } s2)
            {
                s2.SetAnimation(0, $"{stars}_Star", false);
                s2.AddAnimation(0, $"{stars}_Star_Idle", true, 0);
            }
            // Effects are indexed by rarity, so they are switched only when exactly three are
            // assigned.
            if (rectFxRaritys.Length == 3)
                for (var i = 0; i < 3; i++) rectFxRaritys[i].gameObject.SetActive(i == rarity);
            // This rig's skin names sit one below the star count: a 4-star item uses "3Star".
            SetSkin(skeStar_1, $"{stars - 1}Star");
            Korvex.Game.Menus.SoldierScreen.UIGroupInteraction_InforSoldierItem.Children(rectStars, i => i < stars);
        }
        yield return new WaitForSeconds(0.25f);
        rectFx?.gameObject.SetActive(true);
    }

    public static (string name, string description, CharacterClass cls) Texts(ResourceValue data)
    {
        var id = data.typeDetail;
        switch (data.type)
        {
            case >= 68 and <= 70:
                var soldier = CharacterDataController.instance.GetCharacterDefault(id);
                return (soldier.GetName(), soldier.GetGachadialogue(), soldier.GetCharClass());
            case >= 65 and <= 67:
                var vehicle = VehicleController.instance.GetVehicleDefault(id);
                return (vehicle.GetName(), vehicle.GetIntro(), vehicle.GetImproveClass());
            // Anything not matched above lands here, and whatever is neither armor nor helmet is
            // looked up as a weapon, so callers should rule out a rarity of -1 first, as
            // UpdateTween does.
            default:
                var equipment = EquipmentController.instance;
                var item = data.type switch
                {
                    >= 71 and <= 73 => equipment.GetArmorDefault(id),
                    >= 74 and <= 76 => equipment.GetHelmetDefault(id),
                    _ => equipment.GetWeaponDefault(id),
                };
                return (item.GetName(), item.GetIntro(), item.GetChaClass());
        }
    }

    // a skin the rig lacks changes nothing
    private static void SetSkin(SkeletonAnimation? ske, string skin)
    {
        if (ske?.skeleton is not { } skeleton || skeleton.Data.FindSkin(skin) is null) return;
        skeleton.SetSkin(skin);
        // Changing the skin alone can leave slots holding the old attachments; resetting them to
        // the setup pose makes the new skin's show.
        skeleton.SetSlotsToSetupPose();
    }
}
