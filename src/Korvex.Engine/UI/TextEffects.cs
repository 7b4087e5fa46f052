using System.Text;

namespace Korvex.Engine.UI;

/// <summary>
/// Text that types itself out or settles out of random characters. Routines: run them with a
/// behaviour's StartCoroutine; real time by default, so they run in a paused game.
/// </summary>
public static class TextEffects
{
    public const string ScrambleCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>Shows the (rich) text character by character over the duration; tags are honoured, not typed.</summary>
    public static IEnumerator Type(Text label, string text, float duration, bool unscaledTime = true)
    {
        label.text = text;
        var total = label.characterCount;
        var t = 0f;
        while (t < duration)
        {
            label.maxVisibleCharacters = (int)(total * (t / duration));
            yield return null;
            t += unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        }
        label.maxVisibleCharacters = -1;
    }

    /// <summary>
    /// Settles plain text from left to right out of random characters (numbers, names). Uses the
    /// engine's seeded random, so a scripted run looks the same every time.
    /// </summary>
    public static IEnumerator Scramble(Text label, string text, float duration, bool unscaledTime = true, string characters = ScrambleCharacters)
    {
        var sb = new StringBuilder(text.Length);
        var t = 0f;
        while (t < duration)
        {
            var revealed = (int)(text.Length * (t / duration));
            sb.Clear();
            sb.Append(text, 0, revealed);
            for (var i = revealed; i < text.Length; i++)
                sb.Append(text[i] == ' ' ? ' ' : characters[EngineRandom.PresentationRange(0, characters.Length)]);
            label.text = sb.ToString();
            yield return null;
            t += unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        }
        label.text = text;
    }
}
