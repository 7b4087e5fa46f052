using System.Text;

namespace Korvex.Game.Core.Utils;

public static class StringUtilities
{
    /// <summary>Spaces out an enum name before each capital: "OffensiveStats" gives "Offensive Stats", "SWAT" gives "S W A T".</summary>
    public static string GetStringFromEnum(string text)
    {
        var sb = new StringBuilder(text.Length * 2);
        foreach (var c in text)
        {
            if (char.IsUpper(c)) sb.Append(' ');
            sb.Append(c);
        }
        return sb.ToString().Trim();
    }
}
