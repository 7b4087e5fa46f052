/*
 * Edits one line of text by polling the keyboard each frame while focused. ActivateInputField
 * claims UIEventSystem.currentSelected, and Update ends the edit once another object holds it.
 * Typed and assigned text both go through SetText, which applies the limit, refreshes the display
 * and then notifies.
 */
namespace Korvex.Engine.UI;

/// <summary>
/// A one-line text entry: clicked (or activated from code) it takes the keyboard — letters, digits,
/// space and backspace — until Enter, Escape, a click elsewhere or deactivation ends the edit.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    public Text? textComponent;
    public Graphic? placeholder;
    public int characterLimit;
    [SerializeField] private string _text = "";
    public readonly UIEvent<string> onValueChanged = new();
    public readonly UIEvent<string> onEndEdit = new();

    public bool isFocused { get; private set; }

    public string text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    private void SetText(string value, bool notify)
    {
        value ??= "";
        // A limit of 0 or less means no limit.
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        if (value == _text) { Show(); return; }
        _text = value;
        Show();
        if (notify) onValueChanged.Invoke(value);
    }

    private void Show()
    {
        if (textComponent is not null) textComponent.text = _text;
        if (placeholder is not null) placeholder.enabled = _text.Length == 0;
    }

    protected internal override void Start() => Show();

    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        isFocused = true;
        UIEventSystem.currentSelected = gameObject;
    }

    public void DeactivateInputField()
    {
        if (!isFocused) return;
        // Cleared before the event, so a listener that disables or deactivates the field returns
        // at the guard above and does not raise onEndEdit again.
        isFocused = false;
        // The selection is released only if still held here, leaving another object's claim
        // intact.
        if (ReferenceEquals(UIEventSystem.currentSelected, gameObject)) UIEventSystem.currentSelected = null;
        onEndEdit.Invoke(_text);
    }

    public void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    protected internal override void Update()
    {
        if (!isFocused) return;
        if (!ReferenceEquals(UIEventSystem.currentSelected, gameObject)
            || Input.Input.GetKeyDown(Key.Enter) || Input.Input.GetKeyDown(Key.Escape)
            || (Input.Input.GetMouseButtonDown(0) && !rectTransform.ContainsScreen(Input.Input.mousePosition)))
        {
            DeactivateInputField();
            return;
        }
        var shift = Input.Input.GetKey(Key.LeftShift) || Input.Input.GetKey(Key.RightShift);
        var typed = _text;
        if (Input.Input.GetKeyDown(Key.Backspace) && typed.Length > 0) typed = typed[..^1];
        // Relies on the letter keys being consecutive: Key.C is 2 past Key.A, giving 'c', or 'C'
        // with shift.
        for (var k = Key.A; k <= Key.Z; k++)
            if (Input.Input.GetKeyDown(k)) typed += (char)((shift ? 'A' : 'a') + (k - Key.A));
        for (var k = Key.Alpha0; k <= Key.Alpha9; k++)
            if (Input.Input.GetKeyDown(k)) typed += (char)('0' + (k - Key.Alpha0));
        if (Input.Input.GetKeyDown(Key.Space)) typed += ' ';
        // Several keys in one frame are gathered first, so listeners hear at most one change per
        // frame from typing.
        if (typed != _text) text = typed;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }
}
