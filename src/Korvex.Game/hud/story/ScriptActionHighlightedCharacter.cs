/*
 * Makes one character's portraits opaque, dims the others and ends at once. The work is in the
 * static Highlight, which ScriptActionPlayText also calls, there with firstImageInChildren set.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionHighlightedCharacter : ScriptDialogueAction
{
    public ScriptDialogueCharacter _character;
    public float _alphaOtherCharacters = 0.2f;

    public override void Play()
    {
        if (_scriptDialogue is { } d) Highlight(d, _character, _alphaOtherCharacters, firstImageInChildren: false);
        CallOnDone();
    }

    /// <summary>Alpha 1 for the speaker's portraits, <paramref name="others"/> for every other one.</summary>
    internal static void Highlight(ScriptDialogue d, ScriptDialogueCharacter speaker, float others, bool firstImageInChildren)
    {
        foreach (var c in d.currentCharacters)
        {
            // Entries without a live object or without an image are passed over, and the rest are
            // still handled.
            if (!c.currentGO) continue;
            var image = firstImageInChildren ? c.currentGO.GetComponentInChildren<Image>(true) : c.currentGO.GetComponent<Image>();
            if (image is null) continue;
            image.color = image.color with { a = c.key == speaker ? 1f : others };
        }
    }
}
