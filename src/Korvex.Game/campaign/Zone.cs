namespace Korvex.Game.Campaign;

/// <summary>A zone of a chapter difficulty or an operation: its vehicle (-1 = none) and its three squad slots.</summary>
[Serializable]
public class Zone
{
    public const int SQUAD_SIZE = 3;

    public int vehicle = -1;
    public CharacterPlaying[] characterPlayings;

    public Zone()
    {
        characterPlayings = new CharacterPlaying[SQUAD_SIZE];
        for (var i = 0; i < SQUAD_SIZE; i++) characterPlayings[i] = new CharacterPlaying(-1, 1);
    }

    /// <summary>The stamina of the slot holding that soldier; 0 when no slot does.</summary>
    public int GetStamina(int characterId)
    {
        foreach (var slot in characterPlayings)
            if (slot.id == characterId) return slot.stamina;
        return 0;
    }
}
