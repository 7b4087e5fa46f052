/*
 * Shows one soldier's data on a card and reveals the card's content after a delay. Fill writes the
 * texts, portrait and energy, and lets the stamina decide between the greyed look with the refill
 * panel and the normal look. ShowPanel turns a card index into a delay for Reveal, whose coroutine
 * hides the content, waits and shows it again. Fill does not start the reveal.
 */
using Korvex.Game.Campaign.UI;
namespace Korvex.Game.Hud;

/// <summary>One soldier card of the pick panel: revealed after its delay on real time, greyed without stamina.</summary>
public sealed class UIInGameSelectCharacterItem : Behaviour
{
    public GameObject? _fade;
    public GameObject? _content;
    public Text? _textPower, _textName, _textLevel, _textClass;
    public SoldierPortrait? _portrait;
    public UIInGamePlayerEnergy? _uiInGamePlayerEnergy;
    public GameObject? _fxShowed, _fxSelected;
    public UIInGameSelectCharacter_RefillStamina? uiPanelRefillStamina;
    public CharacterInf? _characterInf;
    public float _delayEach = 0.2f;
    public float _delayShowContent = 0.35f;

    private Coroutine? _reveal;

    /// <summary>
    /// Staggers the cards: with the default fields, index 3 gives a delay of 0.6 s, so its content
    /// appears after 0.35 + 0.6 = 0.95 s.
    /// </summary>
    public void ShowPanel(int index) => Reveal(_delayEach * index);

    public void Reveal(float delay)
    {
        // An earlier reveal left running would switch the content on before the new delay is over.
        StopCoroutine(_reveal);
        _reveal = StartCoroutine(RoutineReveal(delay));
    }

    private IEnumerator RoutineReveal(float delay)
    {
        _content?.SetActive(false);
        _fxShowed?.SetActive(true);
        // Real time, so the reveal goes on while the game's time scale is zero.
        yield return new WaitForSecondsRealtime(_delayShowContent + delay);
        _content?.SetActive(true);
    }

    public void Fill(CharacterInf soldier, Button button)
    {
        _characterInf = soldier;
        var roster = CharacterDataController.instance;
        var stamina = roster.GetStatminaInGame(soldier.id);
        _uiInGamePlayerEnergy?.UpdateUITurn(stamina, roster.GetMaxStamina());
        if (_textName is not null) _textName.text = soldier.GetName();
        _portrait?.Show(soldier.id);
        if (_textClass is not null) _textClass.text = UIInGameText.GetText($"Class/{soldier.GetCharClass()}");
        // D2 pads the level to two digits: 7 becomes 07, 12 stays 12.
        if (_textLevel is not null) _textLevel.text = UIInGameText.GetText("UI/ui_lv") + soldier.level.ToString("D2", CultureInfo.InvariantCulture);
        if (_textPower is not null) _textPower.text = KMBConvert.ToString(roster.GetTotalPowerInGame(soldier));
        _fade?.SetActive(stamina <= 0);
        // The viewport is hidden explicitly because the card may have shown a soldier without
        // stamina before.
        if (stamina <= 0) uiPanelRefillStamina?.UpdateUI(soldier.id, button);
        else uiPanelRefillStamina?.viewport?.SetActive(false);
    }

    public void PlayFxSelected() => _fxSelected?.SetActive(true);
}
