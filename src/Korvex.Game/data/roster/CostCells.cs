/*
 * Turns one row of any upgrade cost table into an array of resource and amount pairs, so that
 * testing, listing and paying a cost need no knowledge of the table's columns. The compiler picks
 * the overload from the type of the row, and each call builds a new array. Columns with amount 0
 * still get a cell, so the array length depends on the table and not on the row. A column without
 * a cell here would be neither tested nor charged by code that works from these cells.
 */
namespace Korvex.Game.Data.Roster;

/// <summary>The cells of every cost table, in the fixed order they are tested, reported and paid.</summary>
public static class CostCells
{
    /// <summary>
    /// A row with 500 gold, 3 basic books and nothing else still gives six cells: GOLD 500 first,
    /// BASIC_TACTICS_BOOK 3 in third place, and four cells of 0.
    /// </summary>
    public static CostCell[] Of(CharacterLevelUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.GOLD, r.gold),
        new(RESOURCE_TYPE.ADVANCED_TACTICS_BOOK, r.advancedTacticsBook),
        new(RESOURCE_TYPE.BASIC_TACTICS_BOOK, r.basicTacticsBook),
        new(RESOURCE_TYPE.ELITE_TACTICS_BOOK, r.eliteTacticsBook),
        new(RESOURCE_TYPE.EXCEPTIONAL_TACTICS_BOOK, r.exceptionalTacticsBook),
        new(RESOURCE_TYPE.PROMOTE_BOOK, r.promoteBook),
    ];

    /// <summary>
    /// Skill rows carry no gold, so the advanced book comes first here, while in the level tables
    /// that place belongs to gold. Look cells up by kind, not by position.
    /// </summary>
    public static CostCell[] Of(CharacterSkillsUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.ADVANCED_SKILL_BOOK, r.advancedSkillBook),
        new(RESOURCE_TYPE.BASIC_SKILL_BOOK, r.basicSkillBook),
        new(RESOURCE_TYPE.ELITE_SKILL_BOOK, r.eliteSkillBook),
        new(RESOURCE_TYPE.EXCEPTIONAL_SKILL_BOOK, r.exceptionalSkillBook),
    ];

    /// <summary>
    /// Rank rows have neither gold nor a basic tier, which leaves three cells.
    /// </summary>
    public static CostCell[] Of(CharacterRankUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.ADVANCED_TRAINING_TICKET, r.advancedTrainingTicket),
        new(RESOURCE_TYPE.ELITE_TRAINING_TICKET, r.eliteTrainingTicket),
        new(RESOURCE_TYPE.EXCEPTIONAL_TRAINING_TICKET, r.exceptionalTrainingTicket),
    ];

    /// <summary>
    /// Same shape as the soldier level row: gold, four tiers of one material, then the extra item,
    /// here the mechanical part.
    /// </summary>
    public static CostCell[] Of(VehiclesLevelUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.GOLD, r.gold),
        new(RESOURCE_TYPE.ADVANCED_ELECTRICAL_PART, r.advancedElectricalPart),
        new(RESOURCE_TYPE.BASIC_ELECTRICAL_PART, r.basicElectricalPart),
        new(RESOURCE_TYPE.ELITE_ELECTRICAL_PART, r.eliteElectricalPart),
        new(RESOURCE_TYPE.EXCEPTIONAL_ELECTRICAL_PART, r.exceptionalElectricalPart),
        new(RESOURCE_TYPE.MECHANICAL_PART, r.mechanicalPart),
    ];

    /// <summary>
    /// The tiers stand as advanced, basic, elite, exceptional, which is not their order of value; a
    /// screen that wants cheapest first has to sort for itself.
    /// </summary>
    public static CostCell[] Of(VehiclesSkillsUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.ADVANCED_WRENCH, r.advancedWrench),
        new(RESOURCE_TYPE.BASIC_WRENCH, r.basicWrench),
        new(RESOURCE_TYPE.ELITE_WRENCH, r.eliteWrench),
        new(RESOURCE_TYPE.EXCEPTIONAL_WRENCH, r.exceptionalWrench),
    ];

    /// <summary>
    /// No basic blueprint exists in this row, so the second cell is the elite one, where the skill
    /// row has the basic one.
    /// </summary>
    public static CostCell[] Of(VehiclesRankUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.ADVANCED_VEHICLE_BLUEPRINT, r.advancedVehicleBlueprint),
        new(RESOURCE_TYPE.ELITE_VEHICLE_BLUEPRINT, r.eliteVehicleBlueprint),
        new(RESOURCE_TYPE.EXCEPTIONAL_VEHICLE_BLUEPRINT, r.exceptionalVehicleBlueprint),
    ];

    /// <summary>
    /// Gold is shared with the level rows of soldiers, vehicles, armors and helmets, so paying for
    /// one of these upgrades leaves less for the others.
    /// </summary>
    public static CostCell[] Of(WeaponLevelUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.GOLD, r.gold),
        new(RESOURCE_TYPE.ADVANCED_GUN_MATERIAL, r.advancedGunMaterial),
        new(RESOURCE_TYPE.BASIC_GUN_MATERIAL, r.basicGunMaterial),
        new(RESOURCE_TYPE.ELITE_GUN_MATERIAL, r.eliteGunMaterial),
        new(RESOURCE_TYPE.EXCEPTIONAL_GUN_MATERIAL, r.exceptionalGunMaterial),
        new(RESOURCE_TYPE.REFINED_AMMO, r.refinedAmmo),
    ];

    /// <summary>
    /// Gun parts pay for skills only; levels use gun material and ranks use gun blueprints, so the
    /// three weapon costs have no resource in common.
    /// </summary>
    public static CostCell[] Of(WeaponSkillsUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.ADVANCED_GUN_PART, r.advancedGunPart),
        new(RESOURCE_TYPE.BASIC_GUN_PART, r.basicGunPart),
        new(RESOURCE_TYPE.ELITE_GUN_PART, r.eliteGunPart),
        new(RESOURCE_TYPE.EXCEPTIONAL_GUN_PART, r.exceptionalGunPart),
    ];

    public static CostCell[] Of(WeaponRanksUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.ADVANCED_GUN_BLUEPRINT, r.advancedGunBlueprint),
        new(RESOURCE_TYPE.ELITE_GUN_BLUEPRINT, r.eliteGunBlueprint),
        new(RESOURCE_TYPE.EXCEPTIONAL_GUN_BLUEPRINT, r.exceptionalGunBlueprint),
    ];

    /// <summary>
    /// The sewing kit takes the last place, as refined ammo does for weapons.
    /// </summary>
    public static CostCell[] Of(ArmorLevelUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.GOLD, r.gold),
        new(RESOURCE_TYPE.ADVANCED_ARMOR_MATERIAL, r.advancedArmorMaterial),
        new(RESOURCE_TYPE.BASIC_ARMOR_MATERIAL, r.basicArmorMaterial),
        new(RESOURCE_TYPE.ELITE_ARMOR_MATERIAL, r.eliteArmorMaterial),
        new(RESOURCE_TYPE.EXCEPTIONAL_ARMOR_MATERIAL, r.exceptionalArmorMaterial),
        new(RESOURCE_TYPE.SEWING_KIT, r.sewingKit),
    ];

    public static CostCell[] Of(ArmorSkillsUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.ADVANCED_ARMOR_PART, r.advancedArmorPart),
        new(RESOURCE_TYPE.BASIC_ARMOR_PART, r.basicArmorPart),
        new(RESOURCE_TYPE.ELITE_ARMOR_PART, r.eliteArmorPart),
        new(RESOURCE_TYPE.EXCEPTIONAL_ARMOR_PART, r.exceptionalArmorPart),
    ];

    public static CostCell[] Of(ArmorRankUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.ADVANCED_ARMOR_BLUEPRINT, r.advancedArmorBlueprint),
        new(RESOURCE_TYPE.ELITE_ARMOR_BLUEPRINT, r.eliteArmorBlueprint),
        new(RESOURCE_TYPE.EXCEPTIONAL_ARMOR_BLUEPRINT, r.exceptionalArmorBlueprint),
    ];

    /// <summary>
    /// Duct tape, the extra item of this table, stands fourth and not last as in the other level
    /// tables. When both duct tape and elite material are short, duct tape is therefore reported
    /// first.
    /// </summary>
    public static CostCell[] Of(HelmetLevelUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.GOLD, r.gold),
        new(RESOURCE_TYPE.ADVANCED_HELMET_MATERIAL, r.advancedHelmetMaterial),
        new(RESOURCE_TYPE.BASIC_HELMET_MATERIAL, r.basicHelmetMaterial),
        new(RESOURCE_TYPE.DUCT_TAPE, r.ductTape),
        new(RESOURCE_TYPE.ELITE_HELMET_MATERIAL, r.eliteHelmetMaterial),
        new(RESOURCE_TYPE.EXCEPTIONAL_HELMET_MATERIAL, r.exceptionalHelmetMaterial),
    ];

    public static CostCell[] Of(HelmetSkillsUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.ADVANCED_HELMET_PART, r.advancedHelmetPart),
        new(RESOURCE_TYPE.BASIC_HELMET_PART, r.basicHelmetPart),
        new(RESOURCE_TYPE.ELITE_HELMET_PART, r.eliteHelmetPart),
        new(RESOURCE_TYPE.EXCEPTIONAL_HELMET_PART, r.exceptionalHelmetPart),
    ];

    /// <summary>
    /// Three cells as in the other rank tables: a row asking for 2 elite blueprints alone gives
    /// amounts 0, 2, 0.
    /// </summary>
    public static CostCell[] Of(HelmetRankUpgradeSheet r) =>
    [
        new(RESOURCE_TYPE.ADVANCED_HELMET_BLUEPRINT, r.advancedHelmetBlueprint),
        new(RESOURCE_TYPE.ELITE_HELMET_BLUEPRINT, r.eliteHelmetBlueprint),
        new(RESOURCE_TYPE.EXCEPTIONAL_HELMET_BLUEPRINT, r.exceptionalHelmetBlueprint),
    ];
}
