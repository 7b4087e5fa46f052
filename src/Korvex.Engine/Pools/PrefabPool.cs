namespace Korvex.Engine.Pools;

/// <summary>A template a pool keeps copies of, and how many to make before they are asked for.</summary>
[Serializable]
public sealed class PrefabPool
{
    public Transform? prefab;
    public int preloadAmount;
}
