namespace Korvex.Game.Hud;

/// <summary>
/// The soldier pick at the start of a level: freezes the level, shows one card per squad soldier (greyed
/// without stamina), and on the first click spends the pick's stamina, grows the card, fades the spent
/// pip, and 1 s of real time after the card's tween hides, resumes and spawns the soldier.
/// </summary>
public sealed class UIInGameSelectCharacter : Behaviour
{
    public GameObject? _panelSelectCharacter;
    public Text? _textPower;
    public Text? _textSelectCharacter;
    public Text? _textSelectCharacterTut;
    public HorizontalLayoutGroup? _horizontalLayout;
    public Button[] buttonSelectCharacters = [];
    public Vector3 _scaleSmall = Vector3.One;
    public float _durationScaleMoveCenter = 0.2f;
    public Vector3 _scaleBig = new(1.1f, 1.1f, 1.1f);
    public bool _isSelected;

    private readonly List<CharacterInf> _offered = new();

    public IReadOnlyList<CharacterInf> Offered => _offered;
    public bool IsOpen => _panelSelectCharacter is not null && _panelSelectCharacter.activeSelf;
    public bool IsChoosing => IsOpen && !_isSelected;

    protected override void Awake() => InGameEvent.OnCharacterOpennedPopupSelect += Open;

    protected override void Start() => UIManagerBackInGame.IsPauseBack = true;

    protected override void OnDestroy() => InGameEvent.OnCharacterOpennedPopupSelect -= Open;

    public void Open(List<CharacterInf> soldiers)
    {
        if (_panelSelectCharacter is null) return;
        // the back key stays blocked until the soldier is in play
        UIManagerBackInGame.IsPauseBack = true;
        if (_horizontalLayout is not null) _horizontalLayout.enabled = true;
        var mode = KorvexLevelManager.Instance.CurrentMode;
        var tutorial = mode == KorvexLevelManager.Mode.Tutorial;
        ShowPower(mode);
        if (_textSelectCharacterTut is not null)
        {
            _textSelectCharacterTut.text = UIInGameText.GetText("UI/ui_select_characters_tutorial");
            _textSelectCharacterTut.gameObject.SetActive(tutorial);
        }
        if (_textSelectCharacter is not null)
        {
            _textSelectCharacter.text = UIInGameText.GetText("UI/ui_select_characters");
            _textSelectCharacter.gameObject.SetActive(!tutorial);
        }
        _panelSelectCharacter.SetActive(true);
        SetupCards(soldiers);
        // laid out once the empty slots are hidden, so the squad's cards sit centred
        _horizontalLayout?.Rebuild();
        TimeController.Instance.Pause(true);
    }

    // the node's enemy power in campaign and operation levels; other modes keep the text as laid out
    private void ShowPower(KorvexLevelManager.Mode mode)
    {
        if (_textPower is null) return;
        switch (mode)
        {
            case KorvexLevelManager.Mode.Operation:
                _textPower.gameObject.SetActive(true);
                _textPower.text = UIInGameText.GetTextLevelPower(OperationController.instance.GetPowerInCurrentNode());
                break;
            case KorvexLevelManager.Mode.Campaign:
                _textPower.gameObject.SetActive(true);
                _textPower.text = UIInGameText.GetTextLevelPower(ChapterDataController.instance.GetPowerInCurrentNode());
                break;
            case KorvexLevelManager.Mode.Tutorial:
                _textPower.gameObject.SetActive(false);
                break;
        }
    }

    private void SetupCards(List<CharacterInf> soldiers)
    {
        _offered.Clear();
        var roster = CharacterDataController.instance;
        for (var i = 0; i < buttonSelectCharacters.Length; i++)
        {
            var button = buttonSelectCharacters[i];
            if (i >= soldiers.Count)
            {
                button.gameObject.SetActive(false);
                continue;
            }
            var soldier = soldiers[i];
            _offered.Add(soldier);
            button.interactable = roster.GetStatminaInGame(soldier.id) > 0;
            button.gameObject.SetActive(true);
            var card = button.GetComponent<UIInGameSelectCharacterItem>();
            card?.ShowPanel(i);
            card?.Fill(soldier, button);
            var index = i;
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(() => Pick(soldier, index));
        }
    }

    /// <summary>The card's click; a second click, or one on another card, after the first is ignored.</summary>
    public void Pick(CharacterInf soldier, int index)
    {
        if (_isSelected) return;
        _isSelected = true;
        _textPower?.gameObject.SetActive(false);
        _textSelectCharacter?.gameObject.SetActive(false);
        var roster = CharacterDataController.instance;
        var stamina = roster.GetStatminaInGame(soldier.id);
        roster.SelectCharacterInGame(soldier.id, true);
        if (_horizontalLayout is not null) _horizontalLayout.enabled = false;
        var picked = buttonSelectCharacters[index];
        picked.transform.localScale = _scaleBig;
        var tween = picked.transform.ScaleTo(_scaleBig, _durationScaleMoveCenter).WithEase(Ease.Linear).InRealTime();
        for (var i = 0; i < buttonSelectCharacters.Length; i++)
            if (i != index) buttonSelectCharacters[i].transform.ScaleTo(_scaleSmall, _durationScaleMoveCenter).WithEase(Ease.Linear).InRealTime();
        var card = picked.GetComponent<UIInGameSelectCharacterItem>();
        card?.PlayFxSelected();
        AudioManager.PlaySound(HudPress.SOUND_CLICK);
        tween.WhenComplete(() =>
        {
            card?._uiInGamePlayerEnergy?.UpdateUITurnFade(stamina, roster.GetMaxStamina());
            StartCoroutine(RoutineClose());
        });
    }

    private IEnumerator RoutineClose()
    {
        yield return new WaitForSecondsRealtime(1f);
        _panelSelectCharacter!.SetActive(false);
        TimeController.Instance.UnPause(true);
        ObjectInGameManager.Instance.SpawnPlayer();
        // cleared only now: a pause opened during the last second would have the resume above run under it
        UIManagerBackInGame.IsPauseBack = false;
    }

    /// <summary>Picks the soldier as a press on its card would; false when its card cannot be pressed.</summary>
    public bool Pick(CharacterInf soldier)
    {
        var index = _offered.IndexOf(soldier);
        if (_isSelected || !IsOpen || index < 0 || !buttonSelectCharacters[index].interactable) return false;
        Pick(soldier, index);
        return true;
    }

    /// <summary>The first card that can be picked, with its button; null when none can.</summary>
    public (CharacterInf soldier, Button button)? FirstPickable()
    {
        for (var i = 0; i < _offered.Count; i++)
            if (buttonSelectCharacters[i].interactable) return (_offered[i], buttonSelectCharacters[i]);
        return null;
    }

    public bool PickFirst()
    {
        if (!IsChoosing || FirstPickable() is not { } first) return false;
        Pick(first.soldier, Array.IndexOf(buttonSelectCharacters, first.button));
        return true;
    }
}
