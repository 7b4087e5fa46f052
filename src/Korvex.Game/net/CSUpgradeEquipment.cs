/*
 * Reports one equipment upgrade as event ev4.2, with the wallet, the item and three nullable
 * material stores. The constructor assigns without checking, so the caller picks the store: a
 * helmet upgrade passes resourceHelmet and null for the other two.
 */
namespace Korvex.Game.Net;

/// <summary>One item upgraded; only the material store of its kind is filled.</summary>
public sealed class CSUpgradeEquipment : CSMessageUpdateData
{
    public CurrencyServer currency;
    public ResourceWeaponServer? resourceWeapon;
    public ResourceArmorServer? resourceArmor;
    public ResourceHelmetServer? resourceHelmet;
    public EquipmentInfoServer? equipmentInf;

    public CSUpgradeEquipment(CurrencyServer currency, ResourceWeaponServer? resourceWeapon, ResourceArmorServer? resourceArmor,
        ResourceHelmetServer? resourceHelmet, EquipmentInfoServer? equipmentInf) : base("ev4.2")
    {
        this.currency = currency;
        this.resourceWeapon = resourceWeapon;
        this.resourceArmor = resourceArmor;
        this.resourceHelmet = resourceHelmet;
        this.equipmentInf = equipmentInf;
    }
}
