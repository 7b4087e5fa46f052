namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 22 (<c>ChestResourcess</c>), keyed by <c>Chapter</c>; read by no game code.</summary>
public sealed class ChestResourcesSheet
{
    public int Chapter;
    public EncryptedFloat gold = new(0);
    public EncryptedFloat exp = new(0);
    public EncryptedFloat gem = new(0);
    public EncryptedFloat supplyBox = new(0);
    public EncryptedFloat promoteBook = new(0);
    public EncryptedFloat basicTacticsBook = new(0);
    public EncryptedFloat advancedTacticsBook = new(0);
    public EncryptedFloat exceptionalTaticsBook = new(0);
    public EncryptedFloat eliteTacticsBook = new(0);
    public EncryptedFloat basicSkillBook = new(0);
    public EncryptedFloat advancedSkillBook = new(0);
    public EncryptedFloat exceptionalSkillBook = new(0);
    public EncryptedFloat eliteSkillBook = new(0);
    public EncryptedFloat advancedRankTicket = new(0);
    public EncryptedFloat exceptionalRankTicket = new(0);
    public EncryptedFloat eliteRankTicket = new(0);
    public EncryptedFloat refinedAmmo = new(0);
    public EncryptedFloat basicGunMaterial = new(0);
    public EncryptedFloat advancedGunMaterial = new(0);
    public EncryptedFloat exceptionalGunMaterial = new(0);
    public EncryptedFloat eliteGunMaterial = new(0);
    public EncryptedFloat basicGunPart = new(0);
    public EncryptedFloat advancedGunPart = new(0);
    public EncryptedFloat exceptionalGunPart = new(0);
    public EncryptedFloat eliteGunPart = new(0);
    public EncryptedFloat advancedGunBlueprint = new(0);
    public EncryptedFloat exceptionalGunBlueprint = new(0);
    public EncryptedFloat eliteGunBlueprint = new(0);
    public EncryptedFloat sewingKit = new(0);
    public EncryptedFloat basicArmorMaterial = new(0);
    public EncryptedFloat advancedArmorMaterial = new(0);
    public EncryptedFloat exceptionalArmorMaterial = new(0);
    public EncryptedFloat eliteArmorMaterial = new(0);
    public EncryptedFloat basicArmorPart = new(0);
    public EncryptedFloat advancedArmorPart = new(0);
    public EncryptedFloat exceptionalArmorPart = new(0);
    public EncryptedFloat eliteArmorPart = new(0);
    public EncryptedFloat advancedArmorBlueprint = new(0);
    public EncryptedFloat exceptionalArmorBlueprint = new(0);
    public EncryptedFloat eliteArmorBlueprint = new(0);
    public EncryptedFloat ductTape = new(0);
    public EncryptedFloat basicHelmetMaterial = new(0);
    public EncryptedFloat advancedHelmetMaterial = new(0);
    public EncryptedFloat exceptionalHelmetMaterial = new(0);
    public EncryptedFloat eliteHelmetMaterial = new(0);
    public EncryptedFloat basicHelmetPart = new(0);
    public EncryptedFloat advancedHelmetPart = new(0);
    public EncryptedFloat exceptionalHelmetPart = new(0);
    public EncryptedFloat eliteHelmetPart = new(0);
    public EncryptedFloat advancedHelmetBlueprint = new(0);
    public EncryptedFloat exceptionalHelmetBlueprint = new(0);
    public EncryptedFloat eliteHelmetBlueprint = new(0);
    public EncryptedFloat mechanicalPart = new(0);
    public EncryptedFloat basicElectricalPart = new(0);
    public EncryptedFloat advancedElectricalPart = new(0);
    public EncryptedFloat exceptionalElectricalPart = new(0);
    public EncryptedFloat eliteElectricalPart = new(0);
    public EncryptedFloat basicWrench = new(0);
    public EncryptedFloat advancedWrench = new(0);
    public EncryptedFloat exceptionalWrench = new(0);
    public EncryptedFloat eliteWrench = new(0);
    public EncryptedFloat advancedVehicleBlueprint = new(0);
    public EncryptedFloat exceptionalVehicleBlueprint = new(0);
    public EncryptedFloat eliteVehicleBlueprint = new(0);

    private static Dictionary<int, ChestResourcesSheet> dictionary = new();

    public static ChestResourcesSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ChestResourcesSheet), key);

    public static Dictionary<int, ChestResourcesSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ChestResourcesSheet> map) => dictionary = map;
}
