namespace Korvex.Game.Core.Services;

/// <summary>Texts from the localisation tables; a missing term reads empty (visible as "#term#" in development).</summary>
public sealed class LocalizationTexts : ITextService
{
    public static readonly LocalizationTexts Instance = new();

    public string Translate(string term) => Localization.Get(term);
}
