namespace Korvex.Game.Menus.InventoryScreen;

/// <summary>
/// The art preview of the soldier chosen on the soldier screen, in a landscape or a portrait
/// arrangement; each rotate button switches to the other and loads the soldier into it.
/// </summary>
public sealed class UIPopup_ArtPreview_Pinchable : Behaviour
{
    public const string POPUP = "UI_ArtView";

    public ArtPreview horizontal = new();
    public ArtPreview vertical = new();
    public Button? btnRotateHorizontal;
    public Button? btnRotateVertical;

    public sealed class ArtPreview
    {
        public UIRect? root;
        public UILoadObjectPreview? previewSoldier;
    }

    public ArtPreview? Shown { get; private set; }

    protected override void Awake()
    {
        btnRotateHorizontal?.onClick.RemoveAllListeners();
        btnRotateHorizontal?.onClick.AddListener(() => UpdateUI_State(vertical));
        btnRotateVertical?.onClick.RemoveAllListeners();
        btnRotateVertical?.onClick.AddListener(() => UpdateUI_State(horizontal));
    }

    protected override void OnEnable() => UpdateUI_State(horizontal);

    public void UpdateUI_State(ArtPreview preview)
    {
        horizontal.root?.gameObject.SetActive(false);
        vertical.root?.gameObject.SetActive(false);
        preview.root?.gameObject.SetActive(true);
        preview.root?.gameObject.GetComponentInChildren<PinchZoomView>(true)?.ResetView();
        Shown = preview;
        if (UISoldierManager.s_soldierSelected is { } soldier) preview.previewSoldier?.LoadObject(soldier.id);
    }
}
