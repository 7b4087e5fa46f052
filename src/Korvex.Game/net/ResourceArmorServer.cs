namespace Korvex.Game.Net;

/// <summary>Server form of the ResourceArmor store: the same twelve counters.</summary>
public sealed class ResourceArmorServer
{
    public long sewingKit;
    public long basicArmorMaterial;
    public long advancedArmorMaterial;
    public long exceptionalArmorMaterial;
    public long eliteArmorMaterial;
    public long basicArmorPart;
    public long advancedArmorPart;
    public long exceptionalArmorPart;
    public long eliteArmorPart;
    public long advancedArmorBlueprint;
    public long exceptionalArmorBlueprint;
    public long eliteArmorBlueprint;

    public void UpdateData(Korvex.Game.Data.Resources.ResourceArmor store)
    {
        sewingKit = store.sewingKit;
        basicArmorMaterial = store.basicArmorMaterial;
        advancedArmorMaterial = store.advancedArmorMaterial;
        exceptionalArmorMaterial = store.exceptionalArmorMaterial;
        eliteArmorMaterial = store.eliteArmorMaterial;
        basicArmorPart = store.basicArmorPart;
        advancedArmorPart = store.advancedArmorPart;
        exceptionalArmorPart = store.exceptionalArmorPart;
        eliteArmorPart = store.eliteArmorPart;
        advancedArmorBlueprint = store.advancedArmorBlueprint;
        exceptionalArmorBlueprint = store.exceptionalArmorBlueprint;
        eliteArmorBlueprint = store.eliteArmorBlueprint;
    }
}
