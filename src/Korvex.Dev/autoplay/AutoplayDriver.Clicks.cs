namespace Korvex.Dev.Autoplay;

// Buttons are pressed as a player presses them: a mouse click on the point of the screen they are drawn at.
public sealed partial class AutoplayDriver
{
    /// <summary>Clicks the button's centre; false (and nothing clicked) when another widget covers that point.</summary>
    private bool ClickButton(Component button, string what)
    {
        if (_pointerUpFrame > 0) return false;
        var world = button.transform.position;
        var at = new Vector2(world.X, DesignView.Height - world.Y);
        var hit = UIEventSystem.RaycastTop(at);
        if (hit is null || (hit.gameObject != button.gameObject && !hit.transform.IsChildOf(button.transform)))
        {
            if (_lastCovered != what) Write($"{what}: covered by {(hit is null ? "nothing" : hit.gameObject.name)}");
            _lastCovered = what;
            return false;
        }
        _lastCovered = null;
        Write(what);
        // held over two polls, so the press and the release land on separate frames
        _input.MovePointer(at);
        _input.PointerDown();
        _pointerUpFrame = Time.frameCount + 2;
        return true;
    }

    private void ReleasePointerWhenDue()
    {
        if (_pointerUpFrame == 0 || Time.frameCount < _pointerUpFrame) return;
        _input.PointerUp();
        _pointerUpFrame = 0;
    }
}
