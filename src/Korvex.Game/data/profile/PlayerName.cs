namespace Korvex.Game.Data.Profile;

/// <summary>
/// What a player name may be: one line of at most <see cref="MAX_LENGTH"/> characters, not blank, with
/// no control or invisible format characters (they break lines or reorder text where others read the
/// name). Names are always drawn as plain text, so markup in them is only letters.
/// </summary>
public static class PlayerName
{
    /// <summary>Room for the server's default "Player #" and a 64-bit id.</summary>
    public const int MAX_LENGTH = 28;

    /// <summary>Why <paramref name="name"/> is refused, or null when it may be used.</summary>
    public static string? Problem(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return "the name is empty";
        if (name.Length > MAX_LENGTH) return $"the name is longer than {MAX_LENGTH} characters";
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            if (char.IsHighSurrogate(c) && i + 1 < name.Length && char.IsLowSurrogate(name[i + 1])) { i++; continue; }
            if (char.IsSurrogate(c)) return "the name holds a broken character";
            if (CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Control or UnicodeCategory.Format)
                return $"the name holds the control character U+{(int)c:X4}";
        }
        return null;
    }
}
