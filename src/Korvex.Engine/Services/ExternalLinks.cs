namespace Korvex.Engine.Services;

/// <summary>
/// Hands links to the device: web pages (store page, review) only when <see cref="LinkPolicy"/> allows
/// them, mail as a mailto link. Without a host opener (tests, headless) the link is only logged.
/// </summary>
public static class ExternalLinks
{
    private static Action<string>? _opener;

    /// <summary>Every link handed on this run, newest last.</summary>
    public static readonly List<string> Opened = new();

    static ExternalLinks() => StaticReset.Register(() =>
    {
        _opener = null;
        Opened.Clear();
    });

    /// <summary>Set by the host that can open links (the desktop hands them to the desktop's opener).</summary>
    public static void SetOpener(Action<string>? opener) => _opener = opener;

    /// <summary>Opens a web page when the policy allows it; false (and nothing opened) otherwise.</summary>
    public static bool OpenPage(string? url)
    {
        if (!LinkPolicy.IsAllowedPage(url))
        {
            Debug.LogWarning($"link refused (not an allowed web page): {url}");
            return false;
        }
        Hand(url!);
        return true;
    }

    /// <summary>Opens a mailto link with the device's mail client.</summary>
    public static bool OpenMail(string mailto)
    {
        if (!mailto.StartsWith("mailto:", StringComparison.Ordinal) || mailto.IndexOfAny(['\r', '\n', '\0']) >= 0)
        {
            Debug.LogWarning("mail link refused: not a mailto link");
            return false;
        }
        Hand(mailto);
        return true;
    }

    private static void Hand(string link)
    {
        Opened.Add(link);
        Debug.Log($"open link: {link}");
        try
        {
            _opener?.Invoke(link);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"the device could not open the link: {e.Message}");
        }
    }
}
