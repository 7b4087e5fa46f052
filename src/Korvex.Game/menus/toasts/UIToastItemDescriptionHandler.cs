namespace Korvex.Game.Menus.Toasts;

/// <summary>Press and hold on a resource icon: the item toast shows while the pointer is down.</summary>
public sealed class UIToastItemDescriptionHandler : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool isActive = true;

    private Action? _press;
    private Action? _release;

    public void UpdateUI(RESOURCE_TYPE type)
    {
        _release = null;
        _press = () =>
        {
            UIToast_ItemRs.Instance?.Emit_ShowToast_Item(gameObject, type);
            AudioManager.PlaySound("Sound_UI_Click");
        };
    }

    /// <summary>A press of its own; <paramref name="release"/> hides what it showed that no shared toast holds.</summary>
    public void UpdateUI(Action? callback, Action? release = null)
    {
        _press = () => callback?.Invoke();
        _release = release;
    }

    public void SetActivatePress(bool active) => isActive = active;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (isActive) _press?.Invoke();
    }

    // a bundle icon's press shows the bundle toast, so the release hides that one too
    public void OnPointerUp(PointerEventData eventData)
    {
        UIToast_ItemRs.Instance?.Emit_HideToast();
        UIToast_ItemRs_BundleSEV.Instance?.Emit_HideToast();
        _release?.Invoke();
    }
}
