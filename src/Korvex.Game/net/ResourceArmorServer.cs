namespace Korvex.Game.Net;

/// <summary>Server form of the ResourceArmor store: the same twelve counters.</summary>
public sealed class ResourceArmorServer : ArmorMaterials
{
    public void UpdateData(Korvex.Game.Data.Resources.ResourceArmor store) => CopyFrom(store);
}
