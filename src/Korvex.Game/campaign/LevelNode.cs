using Korvex.Engine.Core;

namespace Korvex.Game.Campaign;

/// <summary>One node of a zone: its kind (0 treasure, 1 normal, 2 boss), the enemy level of its last wave and its length.</summary>
[Serializable]
public sealed class LevelNode
{
    public const int TYPE_TREASURE = 0;
    public const int TYPE_NORMAL = 1;
    public const int TYPE_BOSS = 2;

    public int type;
    public int power;
    public LevelLengthType lengthType;

    public LevelNode()
    {
    }

    public LevelNode(int type, int power, LevelLengthType lengthType)
    {
        this.type = type;
        this.power = power;
        this.lengthType = lengthType;
    }

    /// <summary>The enemy power of the node's first fighting wave.</summary>
    public double GetPowerStart()
    {
        var key = power - lengthType switch
        {
            LevelLengthType.Level10 => 9,
            LevelLengthType.Level15 => 14,
            _ => 19,
        };
        if (!EnemyPowerSheet.GetDictionary().TryGetValue(key, out var row))
        {
            Debug.Log("EnemyPowerSheet not contain key " + key);
            return 0;
        }
        return row.power;
    }
}
