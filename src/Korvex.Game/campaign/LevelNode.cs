namespace Korvex.Game.Campaign;

/// <summary>
/// One node of a zone: its kind, the enemy wave level of its last wave, its status and its length
/// (10, 15 or 20 waves, the waves counting up to <see cref="power"/>).
/// </summary>
[Serializable]
public sealed class LevelNode
{
    public const int TYPE_TREASURE = (int)LevelType.Treasure;
    public const int TYPE_NORMAL = (int)LevelType.Normal;
    public const int TYPE_BOSS = (int)LevelType.Boss;

    public int type;
    public int power;
    public int status;
    public LevelLengthType lengthType;

    public LevelNode()
    {
    }

    public LevelNode(int power, int lengthType, int type, int status)
    {
        this.power = power;
        this.lengthType = (LevelLengthType)lengthType;
        this.type = type;
        this.status = status;
    }

    /// <summary>An unlocked node of the given kind, power and length (test and tool nodes).</summary>
    public LevelNode(int type, int power, LevelLengthType lengthType)
    {
        this.type = type;
        this.power = power;
        this.lengthType = lengthType;
        status = (int)NodeStatus.UnLocked;
    }

    public LevelType GetLevelTypeEnum() => (LevelType)type;

    public NodeStatus GetNodeStatusEnum() => (NodeStatus)status;

    public LevelLengthType GetLevelLengthTypeEnum() => lengthType;

    /// <summary>Number of fighting waves: 10, 15 or 20; -1 for a length the game does not know.</summary>
    public int GetWaveCount() => lengthType switch
    {
        LevelLengthType.Level10 => 10,
        LevelLengthType.Level15 => 15,
        LevelLengthType.Level20 => 20,
        _ => -1,
    };

    /// <summary>The enemy power of the node's first wave, fraction dropped; 0 (after an error log) past the power table.</summary>
    public long GetPowerStart()
    {
        var key = power - lengthType switch
        {
            LevelLengthType.Level20 => 19,
            LevelLengthType.Level15 => 14,
            _ => 9,
        };
        if (!EnemyPowerSheet.GetDictionary().TryGetValue(key, out var row))
        {
            Debug.LogError("EnemyPowerSheet not contain key " + key.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return 0;
        }
        return (long)(double)row.power;
    }
}
