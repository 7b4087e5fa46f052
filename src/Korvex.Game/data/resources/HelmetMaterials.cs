/*
 * Keeps helmet material counts as plain fields that start at 0, and gives derived types one
 * protected copy to take over the numbers of another holder.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>The twelve helmet material counters, the fields the local store and its server form share.</summary>
public abstract class HelmetMaterials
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

    /// <summary>
    /// Takes the base type, so any two derived holders can exchange counts. Values are replaced,
    /// not summed, and the other holder is left as it was. Extend this list with each new counter,
    /// or a copy will mix new numbers with an old one.
    /// </summary>
    protected void CopyFrom(HelmetMaterials other)
    {
        ductTape = other.ductTape;
        basicHelmetMaterial = other.basicHelmetMaterial;
        advancedHelmetMaterial = other.advancedHelmetMaterial;
        exceptionalHelmetMaterial = other.exceptionalHelmetMaterial;
        eliteHelmetMaterial = other.eliteHelmetMaterial;
        basicHelmetPart = other.basicHelmetPart;
        advancedHelmetPart = other.advancedHelmetPart;
        exceptionalHelmetPart = other.exceptionalHelmetPart;
        eliteHelmetPart = other.eliteHelmetPart;
        advancedHelmetBlueprint = other.advancedHelmetBlueprint;
        exceptionalHelmetBlueprint = other.exceptionalHelmetBlueprint;
        eliteHelmetBlueprint = other.eliteHelmetBlueprint;
    }
}
