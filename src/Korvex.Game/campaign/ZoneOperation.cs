namespace Korvex.Game.Campaign;

/// <summary>A zone of an operation: three nodes (the last a boss) and the material it pays.</summary>
[Serializable]
public sealed class ZoneOperation : Zone
{
    public int resourceType;

    public ZoneOperation() { }

    public ZoneOperation(int[] baseEnemyLevel)
    {
        characterPlayings = NewSlots(0);
        nodes = new List<LevelNode>(baseEnemyLevel.Length);
        for (var i = 0; i < baseEnemyLevel.Length; i++)
            nodes.Add(new LevelNode(baseEnemyLevel[i], RandomWrapper.Range(0, 3), (int)(i == baseEnemyLevel.Length - 1 ? LevelType.Boss : LevelType.Normal),
                (int)(i == 0 ? NodeStatus.UnLocked : NodeStatus.Lock)));
    }

    public RESOURCE_TYPE GetResourceType() => (RESOURCE_TYPE)resourceType;
}
