namespace Korvex.Engine.UI;

/// <summary>
/// Makes the button on its object answer a key: Enter for a dialog's default button, Escape for its close.
/// Only the button that is the top-most widget at its centre answers (the dialog in front), and one key
/// press presses one button.
/// </summary>
public sealed class KeyButton : Behaviour
{
    public Key key = Key.Enter;

    private static int _usedFrame = -1;
    private static Key _usedKey;

    static KeyButton() => StaticReset.Register(() => _usedFrame = -1);

    /// <summary>Marks <paramref name="button"/> as answering <paramref name="key"/>.</summary>
    public static KeyButton On(Button button, Key key = Key.Enter)
    {
        foreach (var existing in button.gameObject.GetComponents<KeyButton>())
            if (existing.key == key) return existing;
        var k = button.gameObject.AddComponent<KeyButton>();
        k.key = key;
        return k;
    }

    protected internal override void Update()
    {
        if (!Input.Input.GetKeyDown(key) || UIEventSystem.currentSelected is not null) return;
        if (_usedFrame == Time.frameCount && _usedKey == key) return;
        if (gameObject.GetComponent<Button>() is not { } button || !button.IsInteractable() || !IsInFront(button)) return;
        _usedFrame = Time.frameCount;
        _usedKey = key;
        button.Click();
    }

    /// <summary>Whether the pointer would reach the button at its centre: nothing drawn over it takes it.</summary>
    public static bool IsInFront(Component button)
    {
        var r = UIRect.Of(button.gameObject).WorldRect;
        var hit = UIEventSystem.RaycastTop(UIScreen.ToScreen(r.center));
        return hit is not null && (hit.gameObject == button.gameObject || hit.transform.IsChildOf(button.transform));
    }

    /// <summary>Whether a key button took <paramref name="key"/> in this frame (other key handlers then leave it).</summary>
    public static bool Took(Key key) => _usedFrame == Time.frameCount && _usedKey == key;
}
