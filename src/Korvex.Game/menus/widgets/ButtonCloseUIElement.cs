/*
 * Wires a button, once at start, to play the click sound and go back; without a Button it does
 * nothing.
 */
namespace Korvex.Game.Menus.Widgets;

/// <summary>A close button: the screen manager's back action.</summary>
public sealed class ButtonCloseUIElement : Behaviour
{
    public Button? btnCloseUI;

    protected override void Start()
    {
        btnCloseUI ??= gameObject.GetComponent<Button>();
        if (btnCloseUI is null) return;
        // Listeners added from code before Start are dropped here, so anything extra must be added
        // later.
        btnCloseUI.onClick.RemoveAllListeners();
        btnCloseUI.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            Korvex.Game.Menus.Screens.UIManager.Instance?.Back();
        });
    }
}
