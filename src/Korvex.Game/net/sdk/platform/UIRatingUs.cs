namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The rate-us dialog of a scene: rate, "no" (the feedback mail) or later.</summary>
public sealed class UIRatingUs : SceneSingleton<UIRatingUs>
{
    public const string NAME = "UIRatingUs";

    public GameObject? viewport;
    public Button? btnRate;
    public List<Button> btnNoRates = new();
    public List<Button> btnClose = new();

    public bool IsShown => viewport is not null && viewport && viewport.activeSelf;

    protected override void Awake()
    {
        base.Awake();
        if (viewport is null) Build();
        viewport!.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (viewport is not null && viewport) Destroy(viewport);
        base.OnDestroy();
    }

    /// <summary>After a won node and the tutorial's reward steps: the dialog when it is due, never over a tutorial step.</summary>
    public void CheckShowPopup()
    {
        if (TutorialBusy()) return;
        RatingController.instance.GetRating(Show);
    }

    // never over the tutorial level, a menu tutorial step, or before the record's phase is shown
    private static bool TutorialBusy() => SceneController.HasInstance && SceneController.instance.CurrentSceneState == SceneState.Tutorial
        || TutorialDataController.instance.tutorial.canActivePhase || UITutorialSystem.IsPhaseRunning;

    // an answer that comes while a tutorial step shows waits for the phase's end
    private void Show() => StartCoroutine(PermissionController.WhenNoTutorialPhase(Open));

    private void Open()
    {
        viewport!.SetActive(true);
        viewport.transform.SetAsLastSibling();
        Rebind(btnRate, RatingController.instance.Rate);
        foreach (var b in btnNoRates) Rebind(b, RatingController.instance.NoRate);
        foreach (var b in btnClose) Rebind(b, RatingController.instance.ClosePopup);
        Debug.Log("rate-us: dialog shown");
    }

    private void Rebind(Button? button, Action then)
    {
        if (button is null) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() =>
        {
            viewport!.SetActive(false);
            then();
        });
    }

    // the dialog sits in the SDK's dialog layer, which outlives scenes: it is this scene's object that owns it
    private void Build()
    {
        var c = MenuScene.Center;
        viewport = SdkPopupCanvas.Dialog(NAME);
        var window = MenuWidgets.Box(viewport.transform, "Window", c, new Vector2(660, 400), new Color(0.22f, 0.25f, 0.33f), ScreenSprites.Panel);
        MenuWidgets.Box(window.transform, "Banner", c + new Vector2(0, -160), new Vector2(520, 70), Color.white, ScreenSprites.Banner).raycastTarget = false;
        MenuWidgets.Label(window.transform, "Title", c + new Vector2(0, -160), new Vector2(500, 60), SdkTexts.Get(SdkTexts.RATING_TITLE), 32).color = SdkPopupCanvas.BannerText;
        for (var i = 0; i < 5; i++)
            MenuWidgets.Box(window.transform, "Star" + i, c + new Vector2(-160 + i * 80, -70), new Vector2(64, 64), Color.white, SdkSprites.Star).raycastTarget = false;
        MenuWidgets.Label(window.transform, "Text", c + new Vector2(0, 20), new Vector2(600, 80), SdkTexts.Get(SdkTexts.RATING_TEXT), 24);
        var no = MenuWidgets.Button(window.transform, "Btn_NoRate", c + new Vector2(-200, 130), new Vector2(180, 56), SdkTexts.Get(SdkTexts.RATING_NO), 22);
        no.GetComponent<Image>()!.color = new Color(0.5f, 0.52f, 0.58f);
        var later = MenuWidgets.Button(window.transform, "Btn_Close", c + new Vector2(0, 130), new Vector2(180, 56), SdkTexts.Get(SdkTexts.RATING_LATER), 22);
        later.GetComponent<Image>()!.color = new Color(0.5f, 0.52f, 0.58f);
        btnRate = MenuWidgets.Button(window.transform, "Btn_Rate", c + new Vector2(200, 130), new Vector2(180, 56), SdkTexts.Get(SdkTexts.RATING_RATE), 22);
        btnNoRates = [no];
        btnClose = [later];
    }
}
