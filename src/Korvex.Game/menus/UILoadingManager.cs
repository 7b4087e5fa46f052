/*
 * Raises the cover, requests a scene, and lowers the cover once the scene is in. The Load methods
 * call ActivateRoot before their request; progress then arrives in OnLoadScene, and sceneLoaded
 * leads through OnSceneLoaded and DeactiveRoot to the delayed HideLater. _hide holds that pending
 * hide, so that a new load can cancel it. sceneUIMenuStack records the UI scenes for BackSceneUI.
 */
namespace Korvex.Game.Menus;

/// <summary>
/// The loading cover and the entry of every scene load the player starts: a full-view cover with a fill
/// bar and a tip, up from the load request until half a second of real time after the next scene has
/// loaded. Also keeps the stack of UI scenes loaded as scenes of their own ("Menu" first).
/// </summary>
public sealed class UILoadingManager : PersistentSingleton<UILoadingManager>
{
    public const string TIP_FORMAT = "UIText/ui_text_loading_tips_{0}";
    public const int TipCount = 6;
    public const float HideDelay = 0.5f;

    public UIRect? root;
    public Image? imgFillLoading;
    public Text? txtTooptip;
    public List<string> sceneUIMenuStack = new();

    private Coroutine? _hide;

    /// <summary>True while the cover is up.</summary>
    public bool IsShowing => root is not null && root && root.gameObject.activeSelf;

    protected override void InitializeSingleton()
    {
        base.InitializeSingleton();
        // A second instance stops here without building a cover or subscribing; OnDestroy makes
        // the same test, so it unsubscribes nothing either.
        if (!ReferenceEquals(_instance, this)) return;
        // The bottom entry, which BackSceneUI leaves in place.
        sceneUIMenuStack.Add(SceneNames.Menu);
        if (Localization.CurrentLanguage.Contains("ar-SA", StringComparison.Ordinal)) UserInfoController.instance.SelectLanguage("en-US");
        // A root that is already set is used as it stands, with its own bar and tip.
        if (root is null) Build();
        SceneController.instance.onLoadingScene += OnLoadScene;
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            SceneController.instance.onLoadingScene -= OnLoadScene;
            SceneManager.sceneLoaded -= OnSceneLoaded;
        }
        base.OnDestroy();
    }

    private void Build()
    {
        var canvas = MenuWidgets.RootCanvas("UILoading Canvas", 30000);
        // Placed under this object, the cover outlives scene changes together with the singleton.
        canvas.transform.SetParent(transform, false);
        var cover = MenuWidgets.Box(canvas.transform, "Root", new Vector2(DesignView.Width / 2f, DesignView.Height / 2f),
            new Vector2(DesignView.Width, DesignView.Height), new Color(0.06f, 0.07f, 0.1f), ScreenSprites.PanelDark);
        root = cover.rectTransform;
        MenuWidgets.Label(cover.transform, "Title", new Vector2(DesignView.Width / 2f, 300), new Vector2(800, 80), "<b>KORVEX</b>", 64);
        MenuWidgets.Box(cover.transform, "BarBack", new Vector2(DesignView.Width / 2f, 560), new Vector2(820, 28), Color.white, ScreenSprites.BarBack);
        imgFillLoading = MenuWidgets.Box(cover.transform, "BarFill", new Vector2(DesignView.Width / 2f, 560), new Vector2(812, 20),
            new Color(0.95f, 0.7f, 0.2f), ScreenSprites.BarFill);
        // Filled horizontally, fillAmount from 0 to 1 shows the loaded share. The fill is 8
        // smaller than its back in both directions, which leaves a rim of 4.
        imgFillLoading.type = ImageType.Filled;
        imgFillLoading.fillMethod = FillMethod.Horizontal;
        imgFillLoading.fillAmount = 0f;
        imgFillLoading.raycastTarget = false;
        txtTooptip = MenuWidgets.Label(cover.transform, "Tip", new Vector2(DesignView.Width / 2f, 620), new Vector2(1000, 60), "", 22);
        cover.gameObject.SetActive(false);
    }

    public void LoadMenu()
    {
        ActivateRoot();
        SceneController.instance.LoadMenu();
    }

    public void LoadPlayCampaign()
    {
        var tutorial = TutorialDataController.instance.tutorial;
        // Logged before the load is requested, and just for phases 1 and 2 while canActivePhase is
        // false.
        if (tutorial.phase == 1 && !tutorial.canActivePhase) CSLogPhase.LogPhase(6, -1);
        if (tutorial.phase == 2 && !tutorial.canActivePhase) CSLogPhase.LogPhase(8, -1);
        ActivateRoot();
        SceneController.instance.LoadCurrentChapter();
    }

    public void LoadOperation()
    {
        ActivateRoot();
        SceneController.instance.LoadCurrentOperation();
    }

    public void LoadTryNow()
    {
        ActivateRoot();
        SceneController.instance.LoadTryNow();
    }

    public void LoadSceneUI(string uiScene)
    {
        ActivateRoot();
        // A scene already listed is not added again, so BackSceneUI can pass in the entry it has
        // uncovered without doubling it.
        if (!sceneUIMenuStack.Contains(uiScene)) sceneUIMenuStack.Add(uiScene);
        SceneManager.LoadScene(uiScene);
    }

    /// <summary>Back to the UI scene before the current one; with only one entry left it stays where it is.</summary>
    public void BackSceneUI()
    {
        if (sceneUIMenuStack.Count < 2) return;
        // With Menu, A and B listed, B is dropped and A is loaded.
        sceneUIMenuStack.RemoveAt(sceneUIMenuStack.Count - 1);
        LoadSceneUI(sceneUIMenuStack[^1]);
    }

    public void ActivateRoot()
    {
        if (root is null) return;
        // A hide left over from the previous load would drop the cover in the middle of this one,
        // so it is cancelled even when the cover is already up.
        if (_hide is not null) { StopCoroutine(_hide); _hide = null; }
        // A cover that is already up keeps its tip and its fill.
        if (root.gameObject.activeSelf) return;
        root.gameObject.SetActive(true);
        if (imgFillLoading is not null) imgFillLoading.fillAmount = 0f;
        var i = EngineRandom.PresentationRange(0, TipCount);
        if (txtTooptip is not null) txtTooptip.text = Localization.Get(string.Format(CultureInfo.InvariantCulture, TIP_FORMAT, i));
    }

    public void DeactiveRoot()
    {
        // Restarts the wait: after two loads close together, the delay counts from the second.
        StopCoroutine(_hide);
        _hide = StartCoroutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        // Real time, so a paused or slowed game does not hold the cover up.
        yield return new WaitForSecondsRealtime(HideDelay);
        _hide = null;
        if (root is not null) root.gameObject.SetActive(false);
    }

    public void OnLoadScene(float value)
    {
        if (imgFillLoading is not null) imgFillLoading.fillAmount = value;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        // A load made while the cover is down starts no hide.
        if (IsShowing) DeactiveRoot();
    }
}
