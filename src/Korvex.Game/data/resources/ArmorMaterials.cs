/*
 * Keeps armour material counts as plain fields that start at 0, with one protected copy through
 * which a derived type takes over another holder's numbers.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>The twelve armour material counters, the fields the local store and its server form share.</summary>
public abstract class ArmorMaterials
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

    /// <summary>
    /// Replaces the counts rather than adding to them. A counter added to this class needs a line
    /// here too, or it keeps its old value after a copy. A null argument throws before any field
    /// has changed.
    /// </summary>
    protected void CopyFrom(ArmorMaterials other)
    {
        sewingKit = other.sewingKit;
        basicArmorMaterial = other.basicArmorMaterial;
        advancedArmorMaterial = other.advancedArmorMaterial;
        exceptionalArmorMaterial = other.exceptionalArmorMaterial;
        eliteArmorMaterial = other.eliteArmorMaterial;
        basicArmorPart = other.basicArmorPart;
        advancedArmorPart = other.advancedArmorPart;
        exceptionalArmorPart = other.exceptionalArmorPart;
        eliteArmorPart = other.eliteArmorPart;
        advancedArmorBlueprint = other.advancedArmorBlueprint;
        exceptionalArmorBlueprint = other.exceptionalArmorBlueprint;
        eliteArmorBlueprint = other.eliteArmorBlueprint;
    }
}
