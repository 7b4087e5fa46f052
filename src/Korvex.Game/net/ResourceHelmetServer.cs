namespace Korvex.Game.Net;

/// <summary>Server form of the ResourceHelmet store: the same twelve counters.</summary>
public sealed class ResourceHelmetServer
{
    public long ductTape;
    public long basicHelmetMaterial;
    public long advancedHelmetMaterial;
    public long exceptionalHelmetMaterial;
    public long eliteHelmetMaterial;
    public long basicHelmetPart;
    public long advancedHelmetPart;
    public long exceptionalHelmetPart;
    public long eliteHelmetPart;
    public long advancedHelmetBlueprint;
    public long exceptionalHelmetBlueprint;
    public long eliteHelmetBlueprint;

    public void UpdateData(Korvex.Game.Data.Resources.ResourceHelmet store)
    {
        ductTape = store.ductTape;
        basicHelmetMaterial = store.basicHelmetMaterial;
        advancedHelmetMaterial = store.advancedHelmetMaterial;
        exceptionalHelmetMaterial = store.exceptionalHelmetMaterial;
        eliteHelmetMaterial = store.eliteHelmetMaterial;
        basicHelmetPart = store.basicHelmetPart;
        advancedHelmetPart = store.advancedHelmetPart;
        exceptionalHelmetPart = store.exceptionalHelmetPart;
        eliteHelmetPart = store.eliteHelmetPart;
        advancedHelmetBlueprint = store.advancedHelmetBlueprint;
        exceptionalHelmetBlueprint = store.exceptionalHelmetBlueprint;
        eliteHelmetBlueprint = store.eliteHelmetBlueprint;
    }
}
