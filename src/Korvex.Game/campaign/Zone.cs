namespace Korvex.Game.Campaign;

/// <summary>A zone of a chapter difficulty or an operation: its vehicle (-1 = none), three squad slots and its nodes.</summary>
[Serializable]
public class Zone
{
    public const int SQUAD_SIZE = 3;

    public int vehicle = -1;
    public CharacterPlaying[] characterPlayings;
    public List<LevelNode> nodes = null!;

    public Zone()
    {
        characterPlayings = NewSlots(1);
    }

    /// <summary>A generated zone: generation key <paramref name="chapterId"/> (chapter + difficulty) and the nodes' wave levels.</summary>
    public Zone(int chapterId, int[] levelPowers)
    {
        characterPlayings = NewSlots(-1);
        nodes = new List<LevelNode>();
        switch (chapterId)
        {
            // the first chapter and the first difficulty steps are single boss nodes
            case 0:
                nodes.Add(new LevelNode(levelPowers[0], (int)LevelLengthType.Level15, (int)LevelType.Boss, (int)NodeStatus.UnLocked));
                break;
            case 1:
                nodes.Add(new LevelNode(levelPowers[0], (int)LevelLengthType.Level20, (int)LevelType.Boss, (int)NodeStatus.UnLocked));
                break;
            default:
                for (var i = 0; i < levelPowers.Length; i++)
                {
                    var last = i == levelPowers.Length - 1;
                    var length = last ? (int)LevelLengthType.Level20 : RandomWrapper.Range(0, 3);
                    nodes.Add(new LevelNode(levelPowers[i], length, (int)(last ? LevelType.Boss : LevelType.Normal),
                        (int)(i == 0 ? NodeStatus.UnLocked : NodeStatus.Lock)));
                }
                break;
        }
    }

    protected static CharacterPlaying[] NewSlots(int stamina)
    {
        var slots = new CharacterPlaying[SQUAD_SIZE];
        for (var i = 0; i < SQUAD_SIZE; i++) slots[i] = new CharacterPlaying(-1, stamina);
        return slots;
    }

    /// <summary>The stamina of the first slot holding that soldier; 0 when no slot does.</summary>
    public int GetStamina(int characterId)
    {
        foreach (var slot in characterPlayings)
            if (slot.id == characterId) return slot.stamina;
        return 0;
    }

    /// <summary>Stamina over the filled slots, ignoring the negative stamina of slots never filled.</summary>
    public int GetTotalStamina()
    {
        var total = 0;
        foreach (var slot in characterPlayings)
            if (slot.id >= 0 && slot.stamina >= 0) total += slot.stamina;
        return total;
    }

    /// <summary>The zone's difficulty measure: the start powers of its nodes added up.</summary>
    public long GetPower()
    {
        long power = 0;
        if (nodes is null) return 0;
        foreach (var node in nodes) power += node.GetPowerStart();
        return power;
    }

    public bool HaveVehicle() => vehicle >= 0;

    public bool IsFullCharacter() => characterPlayings.All(s => s.id >= 0);

    public bool HaveCharacter() => characterPlayings.Any(s => s.id >= 0);

    /// <summary>Empties the squad (stamina 1 each); the vehicle stays.</summary>
    public void ResetCharacterPlaying()
    {
        for (var i = 0; i < characterPlayings.Length; i++) characterPlayings[i] = new CharacterPlaying(-1, 1);
    }
}
