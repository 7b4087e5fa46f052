using System.Globalization;
using Korvex.Engine.Core;

namespace Korvex.Game.Data.Items;

/// <summary>
/// Texts of the item screens. Terms go through <see cref="GameServices.Texts"/>, which the localisation owner sets;
/// until then every term reads as missing (empty), which the texts below treat as the Parts' "no translation".
/// </summary>
public static class ItemText
{
    public static string Translate(string term) => GameServices.Texts.Translate(term);

    public static string Term(string format, int id) => Translate(string.Format(CultureInfo.InvariantCulture, format, id));

    /// <summary>A float in its general text form, as the percentages of the skill texts show it.</summary>
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The translation with every "%{0}" replaced, or empty when the translation is missing.</summary>
    public static string WithValue(string translation, float value) =>
        string.IsNullOrEmpty(translation) ? "" : translation.Replace("%{0}", Number(value));
}
