namespace Korvex.Game.Core.Services;

/// <summary>
/// What the profile needs from services owned elsewhere: campaign progress, the chosen language, the game
/// controller (routine host, pause event) and the battle pass.
/// </summary>
public interface IProfileServices
{
    /// <summary>The highest chapter the player may play (the campaign's chapter progress).</summary>
    int MaxChapterCanPlay { get; }

    string LanguageCode { get; set; }

    /// <summary>The persistent object that runs the energy routine; null while there is none.</summary>
    Behaviour? RoutineHost { get; }

    /// <summary>Adds a handler to the application-pause event.</summary>
    void SubscribeApplicationPause(Action<bool> handler);

    void BattlePassAddPoint(int amount);
    void BattlePassMinusPoint(int amount);
    int BattlePassPoint { get; }
}
