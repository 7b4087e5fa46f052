namespace Korvex.Game.Hud;

/// <summary>
/// The run's soldier card on the end panel: class portrait, rank stars, name, class and level, framed as
/// the selected card. Tapping it makes that soldier the soldier screen's selection.
/// </summary>
public sealed class UIInGameEndGameAvatar : Behaviour
{
    public GameObject? bgItemSelected;
    public Button? _button;
    public Image? _icon;
    public Text? _textName;
    public Text? _textClass;
    public Text? _textLevel;
    /// <summary>The rank stars: each child holds its filled star (child 0) and its empty one (child 1).</summary>
    public Transform? _rsStars;
    public CharacterInf? _characterInf;

    public int StarsShown { get; private set; }

    public void UpdateUI(CharacterInf soldier)
    {
        _characterInf = soldier;
        bgItemSelected?.SetActive(true);
        var c = soldier.GetCharClass();
        // the soldier's own portrait where the art has one, else its class's
        if (_icon is not null) _icon.sprite = soldier.id is >= 0 and < ScreenSprites.SOLDIER_COUNT ? ScreenSprites.Portrait(soldier.id) : ScreenSprites.ClassIcon(c);
        if (_textName is not null) _textName.text = soldier.GetName();
        if (_textClass is not null) _textClass.text = UIInGameText.GetText($"Class/{c}");
        SetLevel(soldier.level);
        StarsShown = 0;
        if (_rsStars is not null)
            for (var k = 0; k < _rsStars.childCount; k++)
            {
                var star = _rsStars.GetChild(k);
                var filled = k < soldier.rank;
                if (filled) StarsShown++;
                if (star.childCount > 0) star.GetChild(0).gameObject.SetActive(filled);
                if (star.childCount > 1) star.GetChild(1).gameObject.SetActive(!filled);
            }
        if (_button is null) return;
        _button.onClick.RemoveAllListeners();
        _button.onClick.AddListener(OnClick);
    }

    public void SetLevel(int level)
    {
        if (_textLevel is not null) _textLevel.text = "Lv." + level.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClick()
    {
        UISoldierManager.Emit_OnSelectItemSoldier(_characterInf);
        AudioManager.PlaySound(HudPress.SOUND_CLICK);
    }
}
