/*
 * Switches a group of walls and their buttons together between two states. Awake collects both
 * from the children, then the first OnEnable applies the default state and hands OnTriggerButton
 * to the buttons, so a press on one of them flips the whole group. _currentOn holds the state the
 * next press is judged by.
 */
namespace Korvex.Game.Core.Props;

/// <summary>Walls and the buttons that toggle them, gathered from its children; starts in its default state.</summary>
public class InvisibleWallPack : Behaviour
{
    public InvisibleWall[] _walls = [];
    public InvisibleWallButton[] _buttons = [];
    public bool _isDefaultOn = true;
    public bool _currentOn = true;

    private bool _enabledOnce;

    protected override void Awake()
    {
        _walls = GetComponentsInChildren<InvisibleWall>();
        _buttons = GetComponentsInChildren<InvisibleWallButton>();
    }

    protected override void OnEnable()
    {
        if (_enabledOnce) return;
        _enabledOnce = true;
        SetDefaultWall();
        SetupTriggerButtons();
    }

    public void SetDefaultWall()
    {
        if (_isDefaultOn) ActiveWallOn();
        else ActiveWallOff();
        _currentOn = _isDefaultOn;
    }

    public void SetupTriggerButtons()
    {
        foreach (var button in _buttons) button.OnTrigger = OnTriggerButton;
    }

    /// <summary>
    /// The buttons show the opposite of the walls. _currentOn is left alone here, so the caller has
    /// to set it.
    /// </summary>
    public void ActiveWallOn()
    {
        foreach (var wall in _walls) wall.SetWallOn();
        foreach (var button in _buttons) button.SetButtonOff();
    }

    public void ActiveWallOff()
    {
        foreach (var wall in _walls) wall.SetWallOff();
        foreach (var button in _buttons) button.SetButtonOn();
    }

    public void OnTriggerButton()
    {
        if (_currentOn) ActiveWallOff();
        else ActiveWallOn();
        _currentOn = !_currentOn;
    }
}
