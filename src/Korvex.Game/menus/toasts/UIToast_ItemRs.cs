/*
 * Shows one shared bubble beside a target object. The resource overload composes title and body
 * and passes them to the general overload, which activates the bubble, fills it and starts Place
 * to size and position it a frame later. c_target links showing to hiding: Update watches it and
 * hides the bubble once the target is gone or inactive.
 */
namespace Korvex.Game.Menus.Toasts;

/// <summary>
/// The bubble next to a pressed resource icon: name, amount owned, use and where to find more. One per
/// scene; a new show moves and refills it.
/// </summary>
public sealed partial class UIToast_ItemRs : Behaviour
{
    public const string TWEEN = "Tween_ToastItemRs";

    public static UIToast_ItemRs? Instance;

    public UIRect? panel;
    public UIRect? arrow;
    public Text? txtTitle;
    public Text? txtDescription;
    public int lineAmountText;
    public GameObject? c_target;

    static UIToast_ItemRs() => StaticReset.Register(() => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        Emit_HideToast();
    }

    protected override void OnDestroy()
    {
        // A newer instance may already have taken the static, and must not be cleared by the old
        // one's end.
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        if (panel is null || !panel.gameObject.activeSelf || c_target is null) return;
        // A destroyed target is still a non-null reference, so it passes the check above and is
        // caught here.
        if (!c_target || !c_target.activeInHierarchy) Emit_HideToast();
    }

    public void Emit_ShowToast_Item(GameObject objTarget, RESOURCE_TYPE type)
    {
        var kind = (int)type;
        var title = Localization.Get(string.Format(CultureInfo.InvariantCulture, "UIText/ui_text_item_name_{0}", kind));
        var owned = ResourceController.instance.GetCurrentValue(type);
        var amount = Localization.Get("UI/ui_amount").Replace("%{number}", string.Format(CultureInfo.InvariantCulture, "{0}", owned));
        var body = "<color=orange>" + amount + "</color>\n" + GetDescriptionItem(type) + "\n" + GetWhereFindItem(type);
        Emit_ShowToast_Item(objTarget.transform, title, body);
    }

    public void Emit_ShowToast_Item(Transform transformTarget, string title, string description)
    {
        panel?.gameObject.SetActive(true);
        arrow?.gameObject.SetActive(true);
        c_target = transformTarget.gameObject;
        if (txtTitle is not null) txtTitle.text = title;
        if (txtDescription is not null) txtDescription.text = description;
        lineAmountText = 5;
        // Drops a Place still waiting for an earlier target, which would otherwise move the bubble
        // back to it.
        StopAllCoroutines();
        StartCoroutine(Place(transformTarget));
    }

    private IEnumerator Place(Transform target)
    {
        yield return null;
        // The target may have been destroyed during the frame just waited.
        if (!target || panel is null || arrow is null) yield break;
        // the canvas is centred on the view's middle, so the bubble opens towards the centre
        var at = target.position;
        var x = at.X - Korvex.Engine.Rendering.DesignView.Width / 2f;
        var y = at.Y - Korvex.Engine.Rendering.DesignView.Height / 2f;
        // Pivots just outside 0 to 1 leave a small gap beside the arrow. A target in the right
        // half gets 1.0095, so the panel extends to the left.
        panel.pivot = new Vector2(x >= 0 ? 1.0095f : -0.0095f, y >= 0 ? 0.924f : 0.076f);
        var lines = txtDescription?.lineCount ?? 0;
        // Three text lines give (5 + 3) * 20 + 60 = 220 units of height.
        panel.sizeDelta = panel.sizeDelta with { Y = (lineAmountText + lines) * 20 + 60 };
        arrow.transform.position = at + new Vector3(x >= 0 ? -10 : 10, 0, 0);
        // The panel copies the arrow's position, so the arrow has to be placed first.
        panel.transform.position = arrow.transform.position;
        if (arrow.gameObject.GetComponent<UIMirror>() is { } mirror) mirror.vertical = x >= 0;
        yield return new WaitForEndOfFrame();
        TweenRunner.Restart(TWEEN);
    }

    public void Emit_HideToast()
    {
        panel?.gameObject.SetActive(false);
        arrow?.gameObject.SetActive(false);
        c_target = null;
    }
}
