namespace Korvex.Game.Core.Services;

/// <summary>Translations of terms; a missing term reads as empty.</summary>
public interface ITextService
{
    string Translate(string term);
}
