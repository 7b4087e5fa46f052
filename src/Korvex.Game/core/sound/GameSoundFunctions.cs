namespace Korvex.Game.Core.Sound;

/// <summary>Plays one name drawn at random from a list; the list is left as it is.</summary>
public static class GameSoundFunctions
{
    public static void PlayRandomSoundInList(IReadOnlyList<string>? list)
    {
        if (list is null || list.Count == 0) return;
        AudioManager.PlaySound(list[EngineRandom.PresentationRange(0, list.Count)]);
    }

    public static void PlayRandomSoundInArray(string[]? array) => PlayRandomSoundInList(array);
}
