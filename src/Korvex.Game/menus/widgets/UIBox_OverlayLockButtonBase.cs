namespace Korvex.Game.Menus.Widgets;

/// <summary>A lock overlay's own button: a tap says the feature is not unlocked yet.</summary>
public sealed class UIBox_OverlayLockButtonBase : Behaviour
{
    public const string TERM = "UI/ui_not_unlock_yet";

    public Button? btn;

    protected override void Start()
    {
        btn ??= gameObject.GetComponent<Button>();
        if (btn is null) return;
        btn.onClick.RemoveAllListeners();
        btn.onClick.AddListener(() => Korvex.Game.Menus.Toasts.UIToast_Text.Instance.Show(Localization.Get(TERM), 1.5f));
    }
}
