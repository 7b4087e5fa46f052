namespace Korvex.Engine.UI;

/// <summary>An on/off switch; its check graphic shows while on. In a group, turning one on turns the others off.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    [SerializeField] private bool _isOn;
    public Graphic? graphic;
    public ToggleGroup? group;
    public readonly UIEvent<bool> onValueChanged = new();

    // hides the engine's internal enabled-state field only inside the engine; the toggle's state is what callers mean
    public new bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        // the group may be set after creation: join it on first use
        group?.Add(this);
        if (_isOn == value) { ShowGraphic(); return; }
        if (!value && group is not null && !group.allowSwitchOff && group.ActiveCount(this) == 0 && notify && _isOn) { ShowGraphic(); return; }
        _isOn = value;
        if (value && group is not null) group.TurnOffOthers(this, notify);
        ShowGraphic();
        if (notify) onValueChanged.Invoke(value);
    }

    private void ShowGraphic()
    {
        if (graphic is not null) graphic.enabled = _isOn;
    }

    protected internal override void Awake()
    {
        base.Awake();
        group?.Add(this);
        ShowGraphic();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) isOn = !isOn;
    }
}
