/*
 * Sends both reward tracks, the resources and the lists of soldiers, gear and vehicles as one
 * update, so the claim and its effects share a sequence number.
 */
namespace Korvex.Game.Net;

/// <summary>"ev7.5" (stamped).</summary>
public sealed class CSClaimBattlePassReward : CSMessageUpdateData
{
    public List<BattlePassReward>? listNormalReward;
    public List<BattlePassReward>? listBattlePassReward;
    public ResourceServer? resource;
    public List<CharacterInfoServer>? characterInfs;
    public List<EquipmentInfoServer>? armorInfs;
    public List<EquipmentInfoServer>? helmetInfs;
    public List<EquipmentInfoServer>? weaponInfs;
    public List<VehicleInfoServer>? vehicleInfs;

    /// <summary>
    /// Gear goes armor, helmet, weapon here, whereas CSBuyStarterPack and CSCompleteNode take
    /// weapons first; the three lists share a type, so copying that order compiles but misfiles the
    /// items.
    /// </summary>
    public CSClaimBattlePassReward(List<BattlePassReward>? listNormalReward, List<BattlePassReward>? listBattlePassReward, ResourceServer? resource, List<CharacterInfoServer>? characterInfs, List<EquipmentInfoServer>? armorInfs, List<EquipmentInfoServer>? helmetInfs, List<EquipmentInfoServer>? weaponInfs, List<VehicleInfoServer>? vehicleInfs) : base("ev7.5")
    {
        this.listNormalReward = listNormalReward;
        this.listBattlePassReward = listBattlePassReward;
        this.resource = resource;
        this.characterInfs = characterInfs;
        this.armorInfs = armorInfs;
        this.helmetInfs = helmetInfs;
        this.weaponInfs = weaponInfs;
        this.vehicleInfs = vehicleInfs;
    }
}
