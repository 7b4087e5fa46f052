namespace Korvex.Game.Campaign;

/// <summary>One squad slot of a zone: the soldier (-1 = empty) and the nodes it may still play there.</summary>
[Serializable]
public sealed class CharacterPlaying
{
    public int id = -1;
    public int stamina;
    public bool refillStamina;

    public CharacterPlaying()
    {
    }

    public CharacterPlaying(int id, int stamina)
    {
        this.id = id;
        this.stamina = stamina;
    }
}
