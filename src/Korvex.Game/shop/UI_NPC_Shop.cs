namespace Korvex.Game.Shop;

/// <summary>
/// The shopkeeper: a tap says one of three lines, never the one just said; the button rests 1.2 s
/// after each tap so quick taps do not rush through the lines.
/// </summary>
public sealed class UI_NPC_Shop : Behaviour
{
    public const string TERM_INTRO = "Story/story_character_shop_intro";
    public const string TERM_IDLE = "Story/story_character_shop_idle{0}";
    public const string TWEEN_ID = "Tween_NPC_Shop";
    public const float LOCK_SECONDS = 1.2f;
    public const int LINE_COUNT = 3;

    public Text? txtIntro;
    public Button? btnClick;
    public UIRect? portrait;

    private readonly WaitForSeconds _waitLockSpam = new(LOCK_SECONDS);
    private Coroutine? _IEDelayLockClick;
    private readonly List<int> _listIndex = new();
    private int _currentIndex;

    public int CurrentIndex => _currentIndex;

    public static string IdleTerm(int line) => string.Format(CultureInfo.InvariantCulture, TERM_IDLE, line);

    protected override void OnEnable()
    {
        if (txtIntro is not null) txtIntro.text = Localization.Get(TERM_INTRO);
        if (btnClick is null) return;
        btnClick.interactable = true;
        btnClick.onClick.RemoveAllListeners();
        btnClick.onClick.AddListener(OnTap);
    }

    public void OnTap()
    {
        if (_IEDelayLockClick is not null) StopCoroutine(_IEDelayLockClick);
        _IEDelayLockClick = StartCoroutine(LockSpam());
        var line = NextLine();
        if (txtIntro is not null) txtIntro.text = Localization.Get(IdleTerm(line));
        if (TweenRunner.Restart(TWEEN_ID) == 0 && portrait is not null) Nod(portrait);
    }

    private IEnumerator LockSpam()
    {
        if (btnClick is not null) btnClick.interactable = false;
        yield return _waitLockSpam;
        if (btnClick is not null) btnClick.interactable = true;
        _IEDelayLockClick = null;
    }

    /// <summary>A random line other than the last one: each cycle says the two lines not said last, in random order.</summary>
    public int NextLine()
    {
        if (_listIndex.Count == 0)
        {
            for (var i = 0; i < LINE_COUNT; i++) _listIndex.Add(i);
            _listIndex.Remove(_currentIndex);
        }
        var at = EngineRandom.Range(0, _listIndex.Count);
        _currentIndex = _listIndex[at];
        _listIndex.RemoveAt(at);
        return _currentIndex;
    }

    // a small hop of the portrait on each line, kept under the tween id so a tap restarts it
    private static void Nod(UIRect target)
    {
        var start = target.anchoredPosition;
        TweenRunner.To(() => 0f, v => target.anchoredPosition = start + new System.Numerics.Vector2(0, -8f * MathF.Sin(v * MathF.PI)), 1f, 0.3f).WithId(TWEEN_ID);
    }
}
