/*
 * Tests the material stores as plain objects, which need no data folder or fixture. The last test
 * uses reflection to tie the field layout of five stores to the numbering of RESOURCE_TYPE, so
 * moving a field or a kind shows up here.
 */
namespace Korvex.Game.Tests.Data.Profile;

public sealed class MaterialStoreTests
{
    [Fact]
    public void Subtracting_clamps_at_zero_adding_does_not_check()
    {
        var weapon = new ResourceWeapon { basicGunPart = 3 };
        // The bound is inclusive: all 3 of 3 may be spent, 4 may not.
        Assert.True(weapon.CanMinusBasicGunPart(3));
        Assert.False(weapon.CanMinusBasicGunPart(4));
        weapon.MinusBasicGunPart(5);
        Assert.Equal(0, weapon.basicGunPart);

        var helmet = new ResourceHelmet { ductTape = 4 };
        // Only subtraction has a floor. Adding a negative amount goes straight through: 4 - 10 =
        // -6.
        helmet.AddDuctTape(-10);
        Assert.Equal(-6, helmet.ductTape);
    }

    [Fact]
    public void Update_copies_every_counter_from_the_server_record()
    {
        var store = new ResourceVehicle { mechanicalPart = 300, basicWrench = 2 };
        // Fields left out of the server record count as 0 and overwrite local stock, so 300 parts
        // and 2 wrenches vanish; this is a replacement, not a merge.
        store.Update(new ResourceVehicleServer { eliteWrench = 7, advancedVehicleBlueprint = 1 });
        Assert.Equal((7L, 1L, 0L, 0L), (store.eliteWrench, store.advancedVehicleBlueprint, store.mechanicalPart, store.basicWrench));
    }

    [Fact]
    public void Each_store_field_holds_the_kind_at_its_position()
    {
        // Field order is the kind order: position p holds first kind + p - 1, named like the kind.
        var stores = new (Type type, RESOURCE_TYPE first)[]
        {
            (typeof(ResourceCharacter), RESOURCE_TYPE.PROMOTE_BOOK), (typeof(ResourceWeapon), RESOURCE_TYPE.REFINED_AMMO),
            (typeof(ResourceArmor), RESOURCE_TYPE.SEWING_KIT), (typeof(ResourceHelmet), RESOURCE_TYPE.DUCT_TAPE),
            (typeof(ResourceVehicle), RESOURCE_TYPE.MECHANICAL_PART),
        };
        foreach (var (type, first) in stores)
        {
            var fields = type.GetFields().Where(f => f.FieldType == typeof(long)).Select(f => f.Name.ToLowerInvariant()).ToArray();
            Assert.Equal(12, fields.Length);
            // Here p starts at 0, so the kind is first + p. SEWING_KIT, for instance, becomes
            // "sewingkit" and must equal the lower-cased name of the first armor field.
            for (var p = 0; p < 12; p++)
                Assert.Equal(((RESOURCE_TYPE)((int)first + p)).ToString().Replace("_", "").ToLowerInvariant(), fields[p]);
        }
    }
}
