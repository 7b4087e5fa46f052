/*
 * Keeps popupStack, CurActivePopup and the popups' place in the hierarchy in step. Opening shows a
 * popup, makes it current, puts it at the end of the stack and starts a coroutine that arranges
 * its parent and order. Closing hides it, removes it and falls back to the topmost visible popup
 * left. Back and ForceBack act on the current popup first, then the side menu, then the menu.
 */
namespace Korvex.Game.Menus.Screens;

// The popup stack, the back action and opening by name.
public sealed partial class UIManager
{
    public void OpenPopup(string popupName)
    {
        foreach (var popup in AllPopups)
        {
            if (popup is null || !popup || popup.gameObject.name != popupName) continue;
            OpenPopup(popup);
            return;
        }
        Debug.LogError("Opening Pop-up faild. Couldn't find a pop-up with the name " + popupName + ". Please make sure its listed in the Pop-ups list.");
    }

    public void OpenPopup(Popup popup)
    {
        // Watching comes first so that a popup passed in directly, without being in AllPopups,
        // also leaves the stack when it hides.
        Watch(popup);
        // A popup that is already active is not shown again, only brought to the front.
        if (!popup.gameObject.activeInHierarchy) popup.Show();
        CurActivePopup = popup;
        RegisterPopupStack(popup);
        StateActivatePopupStack(true);
    }

    /// <summary>
    /// The callback runs after the popup has become current, so it can read CurActivePopup.
    /// </summary>
    public void OpenPopupIE(Popup popup, Action? onShow) => StartCoroutine(OpenAtEndOfFrame(popup, onShow));

    private IEnumerator OpenAtEndOfFrame(Popup popup, Action? onShow)
    {
        yield return new WaitForEndOfFrame();
        OpenPopup(popup);
        onShow?.Invoke();
    }

    public void ClosePopup()
    {
        if (CurActivePopup is { } current && current)
        {
            current.Hide();
            // If Hide has already raised OnHide, the watcher has removed the popup and this call
            // does nothing.
            popupStack.Remove(current);
        }
        CurActivePopup = GetTopMostPopupStack();
        StateActivatePopupStack(false);
    }

    public void ClosePopup(Popup popup)
    {
        popup.Hide();
        popupStack.Remove(popup);
        CurActivePopup = GetTopMostPopupStack();
        StateActivatePopupStack(false);
    }

    public void ClosePopup(string popupName)
    {
        foreach (var popup in AllPopups)
        {
            if (popup is null || !popup || popup.gameObject.name != popupName) continue;
            ClosePopup(popup);
            return;
        }
        Debug.LogError("Closing Pop-up faild. Couldn't find a pop-up with the name " + popupName + ". Please make sure its listed in the Pop-ups list.");
    }

    public void RegisterPopupStack(Popup popup)
    {
        // Removing first keeps one entry per popup and moves a reopened one to the top: opening A
        // on [A, B] gives [B, A].
        popupStack.Remove(popup);
        popupStack.Add(popup);
    }

    public Popup? GetTopMostPopupStack()
    {
        // The end of the list is the top. With [A, B, C] and C no longer visible, B is returned;
        // destroyed entries are passed over too.
        for (var i = popupStack.Count - 1; i >= 0; i--)
            if (popupStack[i] is { } p && p && p.Visible) return p;
        return null;
    }

    /// <summary>
    /// Hands out the list itself, not a copy, so a caller's changes alter the manager's stack.
    /// </summary>
    public List<Popup> GetAllPopupStack() => popupStack;

    public void StateActivatePopupStack(bool isOpenPopup)
    {
        StopCoroutine(co_IEStateActivatePopupStack);
        co_IEStateActivatePopupStack = StartCoroutine(IEStateActivatePopupStack(isOpenPopup));
    }

    private IEnumerator IEStateActivatePopupStack(bool isOpenPopup)
    {
        if (CurActivePopup is { } popup && popup)
        {
            var root = popup.isFancyBox ? rootFancyBoxPopup : rootStorePopup;
            // SetParent with true keeps the world placement, so the offsets and scale are reset
            // afterwards to make the popup fill its new root.
            if (root is not null && root && popup.transform.parent != root.transform)
            {
                popup.transform.SetParent(root.transform, true);
                var rect = UIRect.Of(popup.gameObject);
                rect.offsetMin = System.Numerics.Vector2.Zero;
                rect.offsetMax = System.Numerics.Vector2.Zero;
                popup.transform.localScale = System.Numerics.Vector3.One;
            }
            // Closing leaves the order as it is; only opening raises the popup above its siblings.
            if (isOpenPopup) popup.transform.SetAsLastSibling();
        }
        yield return new WaitForEndOfFrame();
        co_IEStateActivatePopupStack = null;
    }

    public void Back()
    {
        if (DisableBack) return;
        if (CurActivePopup is { } popup && popup)
        {
            // A screen with OverrideBack takes over the action entirely: its MyBack runs and
            // nothing is closed here.
            if (popup.OverrideBack) popup.MyBack.Invoke();
            else ClosePopup();
            return;
        }
        if (CurActiveSideMenu is { } side && side)
        {
            if (side.OverrideBack) side.MyBack.Invoke();
            else CloseSideMenu();
            return;
        }
        if (CurActiveMenu.OverrideBack)
        {
            CurActiveMenu.MyBack.Invoke();
            return;
        }
        GoToPreviousMenu();
    }

    /// <summary>
    /// Follows the same order as Back but ignores OverrideBack, so a screen cannot replace the
    /// action.
    /// </summary>
    public void ForceBack()
    {
        if (DisableBack) return;
        if (CurActivePopup is { } popup && popup) { ClosePopup(); return; }
        if (CurActiveSideMenu is { } side && side) { CloseSideMenu(); return; }
        GoToPreviousMenu();
    }

    private void GoToPreviousMenu()
    {
        if (CurActiveMenu.PreviousMenu is not { } previous || !previous) return;
        // OpenMenu returns at once while a switch is waiting, so the pending one is cancelled
        // first; otherwise going back would have no effect.
        if (waitingToSwitch)
        {
            waitingToSwitch = false;
            StopCoroutine(switchingEnum);
            switchingEnum = null;
        }
        OpenMenu(previous);
    }

    /// <summary>
    /// Menus are searched before popups, so a name present in both opens the menu.
    /// </summary>
    public void OpenUI(string nameUI)
    {
        foreach (var menu in AllMenus)
        {
            if (menu is null || !menu || menu.gameObject.name != nameUI) continue;
            Instance!.OpenMenu(nameUI);
            return;
        }
        foreach (var popup in AllPopups)
        {
            if (popup is null || !popup || popup.gameObject.name != nameUI) continue;
            OpenPopup(nameUI);
            return;
        }
        Debug.LogError("Can't find UI : " + nameUI);
    }
}
