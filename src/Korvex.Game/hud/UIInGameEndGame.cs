namespace Korvex.Game.Hud;

/// <summary>
/// The end-of-level panel: the soldier's typed story line, the EXP bar counting up over the levels
/// gained, the reward items popping in, the disconnected notice when no result came, accept back to the
/// menu, and the watch-ad bonus on one reward. It only shows what the end-of-run controller feeds it.
/// </summary>
public sealed partial class UIInGameEndGame : Behaviour
{
    public const string SOUND_EXP_BAR = "Sound_UI_EXPbar";
    public const string SOUND_LEVEL_UP = "Sound_UI_LevelUp";

    public GameObject? _panel;
    public UIInGameEndGameChest? skeReward;
    public UIInGameEndGameAvatar? _uiInGameEndGmeAvatar;
    public Text? _textTitle;
    public Text? _textSoldier;
    public Text? _textDialog;
    public Text? _textLevel;
    public Text? _textLevelInAvatar;
    public Text? _textExpIncrease;
    public UIInGamePlayerEnergy? _uiInGamePlayerEnergy;
    public List<GameObject> _gosWhenLevelUp = new();
    public SliderAutoFill? _sliderAutoFill;
    public Text? _textDisconnected;
    public Text? _textLoading;
    public Transform? _rewardContent;
    public Vector2 _rewardOrigin;
    public Button? _buttonAccept;
    public Text? _txtNameAccept;
    public Button? _buttonAdBonus;
    public Text? _txtWatchAdsNumber;
    public Vector3 _scaleUp = new(1.2f, 1.2f, 1.2f);
    public float _duration = 0.1f;
    public float _durationDoText = 0.5f;

    private CharacterInf? _characterInfo;
    private int _startLevel = -1;
    private int _startExp;
    private int _shownLevel;
    private Tween? _tweenerDialog;
    private readonly List<UIInGameEndGameItemReward> _rewards = new();

    public GameObject? Panel => _panel;
    public string DialogLine { get; private set; } = "";
    public List<ResourceValueSimple> Rewards { get; } = new();
    public IReadOnlyList<UIInGameEndGameItemReward> RewardItems => _rewards;
    public bool IsDisconnected { get; private set; }
    public bool IsAcceptShown { get; private set; }
    public int ShownLevel => _shownLevel;
    public int LevelUps { get; private set; }
    /// <summary>Every reward item has popped in and the EXP bar has stopped: what a player waits for before reading the panel.</summary>
    public bool IsSettled => _sliderAutoFill?._routineFill is null
        && _rewards.TrueForAll(r => r.transform.localScale.X >= 0.999f);

    // Enter takes the panel's way back to the campaign once it shows
    protected override void Start()
    {
        if (_buttonAccept is not null) KeyButton.On(_buttonAccept);
    }

    protected override void Awake()
    {
        InGameEvent.onGetResourceAdReward += OnGetResourceAdReward;
        InGameEvent.OnCharacterInstantiated += CacheCharacterInfo;
    }

    protected override void OnDestroy()
    {
        InGameEvent.onGetResourceAdReward -= OnGetResourceAdReward;
        InGameEvent.OnCharacterInstantiated -= CacheCharacterInfo;
    }

    public void CacheCharacterInfo(CharacterInf soldier)
    {
        _characterInfo = soldier;
        _startLevel = soldier.level;
        _startExp = soldier.exp;
    }

    public void UpdateUI()
    {
        var soldier = _characterInfo ?? CharacterDataController.instance.CurrentCharacter;
        skeReward?.PlayOpen();
        var tutorial = KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.Tutorial;
        // the tutorial's soldiers are lent: no card of them
        _uiInGameEndGmeAvatar?.gameObject.SetActive(!tutorial && soldier is not null);
        if (!tutorial && soldier is not null) _uiInGameEndGmeAvatar?.UpdateUI(soldier);
        if (!tutorial && _startLevel >= 0) _uiInGameEndGmeAvatar?.SetLevel(_startLevel);
        if (_textSoldier is not null && soldier is not null)
            _textSoldier.text = $"{soldier.GetName()}  {EndGameController.GetStringLevelCharacterInAvatar(soldier.level)}";
        if (_textTitle is not null)
            _textTitle.text = UIInGameText.GetText(KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.Victory ? "UI/ui_mission_complete" : "UI/ui_mission_concluded");
        _uiInGamePlayerEnergy?.UpdateUITurn(0, CharacterDataController.instance.GetMaxStamina());
    }

    public void UpdateUIRewards(List<ResourceValueSimple> rewards)
    {
        Rewards.Clear();
        Rewards.AddRange(rewards);
        UpdateExpBar(rewards);
        UpdateRewardItems(rewards);
        UpdateUIDisconnected(false);
        UpdateUILoading(false);
    }

    public void UpdateUIDisconnected(bool show)
    {
        IsDisconnected = show;
        if (_textDisconnected is null) return;
        _textDisconnected.gameObject.SetActive(show);
        _textDisconnected.text = UIInGameText.GetText("UI/ui_disconnected");
    }

    public void UpdateUIButtonAccept(bool show)
    {
        IsAcceptShown = show;
        var mode = KorvexLevelManager.Instance.CurrentMode;
        _buttonAccept?.gameObject.SetActive(show);
        _buttonAccept?.onClick.RemoveAllListeners();
        _buttonAccept?.onClick.AddListener(OnClickAccept);
        if (_txtNameAccept is not null) _txtNameAccept.text = UIInGameText.GetText(mode == KorvexLevelManager.Mode.Operation ? "UI/ui_play_operation" : "UI/ui_campaign");
        // the ad multiplies a win's pay; a lost run offers none
        var adShown = show && KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.Victory && (mode == KorvexLevelManager.Mode.Campaign
            || mode == KorvexLevelManager.Mode.Operation && OperationController.instance.operationProgress.currentOperationId < 6);
        _buttonAdBonus?.gameObject.SetActive(adShown);
        _buttonAdBonus?.onClick.RemoveAllListeners();
        _buttonAdBonus?.onClick.AddListener(OnClickAdBonus);
        if (_txtWatchAdsNumber is not null) _txtWatchAdsNumber.text = mode == KorvexLevelManager.Mode.Campaign ? "x5" : "x2";
    }

    public void UpdateUILoading(bool show) => _textLoading?.gameObject.SetActive(show);

    /// <summary>The soldier's story line for the result, typed out: the tutorial's win line whatever the result, else the soldier's win or lose line.</summary>
    public void PlayUITextDialog()
    {
        var level = KorvexLevelManager.Instance;
        var id = (_characterInfo ?? CharacterDataController.instance.CurrentCharacter)?.id ?? -1;
        var won = level.CurrentState == KorvexLevelManager.State.Victory;
        DialogLine = level.CurrentMode == KorvexLevelManager.Mode.Tutorial ? UIInGameText.GetText("Story/story_character_win_tutorial")
            : StoryLine(won ? "Story/story_character_win" : "Story/story_character_lose", id);
        if (_textDialog is null) return;
        _textDialog.text = "";
        _tweenerDialog?.Kill();
        var target = _textDialog;
        _tweenerDialog = VisualTweens.TypeText(s => target.text = s, DialogLine, _durationDoText).WithEase(Ease.Linear).InRealTime();
    }

    // a soldier without a line of its own speaks the common one, so no raw term reaches the screen
    private static string StoryLine(string term, int id)
    {
        var own = term + "_" + id.ToString(CultureInfo.InvariantCulture);
        return Korvex.Engine.Localization.Localization.HasTerm(own) ? UIInGameText.GetText(own) : UIInGameText.GetText(term);
    }

    public void OnClickAccept()
    {
        if (!IsAcceptShown) return;
        IsAcceptShown = false;
        HudPress.Press(_buttonAccept?.transform, _scaleUp, _duration, () => UILoadingManager.Instance.LoadMenu(), "Sound_UI_Click_accept");
    }

    public void OnClickAdBonus()
    {
        if (_buttonAdBonus is { } b && !b.gameObject.activeSelf) return;
        HudPress.Press(_buttonAdBonus?.transform, _scaleUp, _duration, () =>
        {
            _buttonAdBonus?.gameObject.SetActive(false);
            KorvexLevelManager.Instance.GetResourceAdRewardLevel();
        }, "Sound_UI_Click_accept");
    }
}
