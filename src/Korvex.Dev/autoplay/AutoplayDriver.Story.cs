namespace Korvex.Dev.Autoplay;

// The story screen, once a run: opened from home, looked at while its first line types, then skipped;
// it closes back home by itself.
public sealed partial class AutoplayDriver
{
    private bool _storyDone;
    private bool _storyShot;
    private bool _storySkipped;

    private float _storyClickedAt = -1f;

    // pressed once; home waits for the screen to come up (a slow frame can hold its opening) and to close
    private bool OpenStory(Menu home)
    {
        if (_storyDone) return false;
        if (_storyClickedAt >= 0f && Time.unscaledTime - _storyClickedAt < 5f) return true;
        if (_storyClickedAt >= 0f) { _storyDone = true; return false; }
        if (ClickNamed(home, HomeMenu.BUTTON_STORY, "menu: Story")) _storyClickedAt = Time.unscaledTime;
        return true;
    }

    private void DriveStory(Popup popup)
    {
        if (_storySkipped || popup.gameObject.GetComponent<UIScriptDialogue>() is not { } screen) return;
        // half the box typed: the speaker and a part of the line
        var typing = screen.Dialogue is { } d && d && d._indexState >= 1 && screen.textDialog is { maxVisibleCharacters: > 0 } label && label.maxVisibleCharacters >= label.characterCount / 2;
        if (!_storyShot)
        {
            if (!typing) return;
            if (stopAtScreen == StoryScreenBuilder.POPUP)
            {
                _storyShot = true;
                Write($"stopped at screen {StoryScreenBuilder.POPUP} mid-line");
                Finish();
                return;
            }
            // a windowed run given --screenshot keeps the screen mid-line beside its last picture
            _storyShot = true;
            Write($"story: line typing in state {screen.Dialogue!._indexState}");
            Korvex.Engine.Hosting.ScreenshotRequests.Capture("story");
            return;
        }
        if (ClickNamed(popup, StoryScreenBuilder.BUTTON_SKIP, "story: skipped"))
        {
            _storySkipped = true;
            _storyDone = true;
        }
    }
}
