/*
 * Plays a result banner: UpdateUI stores the state and starts a coroutine that blocks input, picks
 * the state's object and brings the texts in after a delay. The stored state later decides whether
 * closing the banner runs the rating check.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>The banner that announces a chapter or operation result; input waits until the text is in.</summary>
public sealed class UIPopup_Campaign_MissionResult : Behaviour
{
    public const string POPUP = "UIPopup_Campaign_MissionResult";

    public GameObject? element_lock;
    public List<GameObject> spineResults = new();
    public Text? txtTitle;
    public Text? txtDes;
    public Button? btnClose;
    public ChapterFinishState _stateEnum = ChapterFinishState.Playing;

    public void UpdateUI(string title, string description, ChapterFinishState state)
    {
        _stateEnum = state;
        StartCoroutine(Play(title, description, (int)state));
    }

    private IEnumerator Play(string title, string description, int state)
    {
        element_lock!.SetActive(true);
        // The enum's number is the list index, so spineResults must follow the order of
        // ChapterFinishState; a number past the list shows none.
        for (var i = 0; i < spineResults.Count; i++) spineResults[i].SetActive(i == state);
        txtTitle!.text = "";
        txtDes!.text = "";
        yield return new WaitForSecondsRealtime(0.25f);
        txtTitle.text = title;
        txtDes.text = description;
        // Input returns 0.75 seconds after the start, 0.5 after the texts appear.
        yield return new WaitForSecondsRealtime(0.5f);
        element_lock.SetActive(false);
    }

    protected override void Start() => btnClose?.onClick.AddListener(AfterClose);

    // closing the banner of a won node may bring the rate-us dialog
    private void AfterClose()
    {
        if (_stateEnum is ChapterFinishState.WinNewChapter or ChapterFinishState.WinOldChapter) UIRatingUs.Instance.CheckShowPopup();
    }

    /// <summary>
    /// AfterClose has to read the state before this reset, or it would see Playing and skip the
    /// check.
    /// </summary>
    protected override void OnDisable() => _stateEnum = ChapterFinishState.Playing;
}
