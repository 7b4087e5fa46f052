namespace Korvex.Game.Net;

/// <summary>Server form of the ResourceHelmet store: the same twelve counters.</summary>
public sealed class ResourceHelmetServer : HelmetMaterials
{
    public void UpdateData(Korvex.Game.Data.Resources.ResourceHelmet store) => CopyFrom(store);
}
