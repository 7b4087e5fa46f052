namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// The tutorial's two modal dialogs: the supply box, then the perk choice with highlights over the perk
/// cards. Both freeze the level and type their text in; the back key stays blocked from the box's
/// dialog until a perk is picked.
/// </summary>
public sealed class UIInGameTutorialDialog : Behaviour
{
    public const int TEXT_SPAWN_BOX = 14;
    public const int TEXT_SELECT_PERK = 15;
    public const float TYPE_DURATION = 0.5f;
    public const float DELAY_FX_PERKS = 3f;
    public const string SOUND_CLICK = "Sound_UI_Click";

    public GameObject? _bgBlocked;
    public GameObject? _panelDialog;
    public Text? _textDialog;
    public Button? _buttonCloseDialog;
    public GameObject? _unmask;
    public GameObject? _panelFxPerks;
    public List<Transform> _fxSelectPerks = new();
    private Coroutine? _routineFxPerks;
    private bool _waitsForPerk;

    /// <summary>The perk cards the highlights sit on; the HUD's tutorial pack.</summary>
    public Func<IReadOnlyList<Transform>>? packTutorials;

    public bool IsOpen => _panelDialog is not null && _panelDialog.activeSelf;

    // Enter closes the line (supply box, perk note, Next) as its button does, and so does the back key
    protected override void Start()
    {
        if (_buttonCloseDialog is null) return;
        KeyButton.On(_buttonCloseDialog);
        KeyButton.On(_buttonCloseDialog, Key.Escape);
    }

    protected override void OnDestroy()
    {
        if (_waitsForPerk) InGameEvent.OnSupplySelectedPerk -= OnSelectedPerk;
    }

    public void ActiveDialogTutSpawnBox(System.Numerics.Vector3 position)
    {
        OpenDialog(TEXT_SPAWN_BOX, CloseDialogAndUnPause);
        PlaceBox(position);
    }

    /// <summary>Where the dialog's box stands when the lower part of the screen is taken (design view, y down).</summary>
    public float lowerBoxCenterY = 520f;

    // the box stands clear of the soldier and of what the text names
    private void PlaceBox(System.Numerics.Vector3? named)
    {
        if (_panelDialog?.transform.Find("Box")?.GetComponent<UIRect>() is not { } box) return;
        var soldier = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayerCore?.position : null;
        TutorialPlacement.PlaceClear(box, lowerBoxCenterY, Korvex.Engine.Rendering.Camera.main, soldier, named);
    }

    public void ActiveDialogBGBlocked() => _bgBlocked?.SetActive(true);

    public void ActiveDialogTutSelectPerk()
    {
        PlaceBox(null);
        OpenDialog(TEXT_SELECT_PERK, CloseDialogWithDelayFx, () =>
        {
            InGameEvent.OnSupplySelectedPerk -= OnSelectedPerk;
            InGameEvent.OnSupplySelectedPerk += OnSelectedPerk;
            _waitsForPerk = true;
        });
    }

    private void OpenDialog(int textId, Action close, Action? beforeSound = null)
    {
        UIManagerBackInGame.IsPauseBack = true;
        _panelDialog?.SetActive(true);
        if (_textDialog is not null)
        {
            var label = _textDialog;
            label.text = "";
            VisualTweens.TypeText(t => label.text = t, UIInGameText.GetStringWithNewLine(UIInGameText.GetStringTutorialText(textId)), TYPE_DURATION, richText: false, target: label)
                .InRealTime();
        }
        TimeController.Instance.Pause(true);
        if (_buttonCloseDialog is not null)
        {
            _buttonCloseDialog.onClick.RemoveAllListeners();
            _buttonCloseDialog.onClick.AddListener(close);
        }
        beforeSound?.Invoke();
        AudioManager.PlaySound(SOUND_CLICK);
    }

    public void CloseDialog()
    {
        _panelDialog?.SetActive(false);
        _panelFxPerks?.SetActive(false);
        _bgBlocked?.SetActive(false);
        _unmask?.SetActive(false);
        StopCoroutine(_routineFxPerks);
        _routineFxPerks = null;
    }

    /// <summary>The box's dialog closes and the level resumes; the back key stays blocked until the perk is picked.</summary>
    public void CloseDialogAndUnPause()
    {
        CloseDialog();
        TimeController.Instance.UnPause(true);
        AudioManager.PlaySound(SOUND_CLICK);
    }

    /// <summary>The perk dialog closes onto the perk popup (the level stays frozen); highlights follow the cards a little later.</summary>
    public void CloseDialogWithDelayFx()
    {
        CloseDialog();
        _routineFxPerks = StartCoroutine(CoroutineFxPerks(DELAY_FX_PERKS));
        AudioManager.PlaySound(SOUND_CLICK);
    }

    // The perk is picked: the level goes on. The perk popup does not resume time on its own, so the
    // dialog that froze it does; otherwise the tutorial would stay frozen after the pick.
    private void OnSelectedPerk(PerkType perk)
    {
        InGameEvent.OnSupplySelectedPerk -= OnSelectedPerk;
        _waitsForPerk = false;
        UIManagerBackInGame.IsPauseBack = false;
        CloseDialog();
        TimeController.Instance.UnPause(true);
    }

    private IEnumerator CoroutineFxPerks(float delay)
    {
        yield return new WaitForSecondsRealtime(delay);
        while (gameObject.activeInHierarchy)
        {
            _panelFxPerks?.SetActive(true);
            var pack = packTutorials?.Invoke() ?? [];
            // an effect without a card of its own stays where it is rather than failing the frame
            for (var i = 0; i < _fxSelectPerks.Count && i < pack.Count; i++)
                if (pack[i] is { } card && card) _fxSelectPerks[i].position = card.position;
            yield return null;
        }
    }
}
