namespace Korvex.Dev.Cheats;

/// <summary>
/// Profile cheats: goods of any kind into the wallet and stores, battle pass points into the pass. Both go
/// through the owners' own operations, so the saves and update events are those of a real grant; no message
/// goes to the server (a forced upload, <see cref="TestFu"/>, carries them there).
/// </summary>
public sealed class DataCheat : Behaviour
{
    public void AddResource(RESOURCE_TYPE resourceType, int value)
    {
        if (!DevOnly.Allowed(nameof(DataCheat))) return;
        var wallet = ResourceController.instance;
        wallet.AddResource(resourceType, (long)value);
        wallet.UpdateCurrency();
        wallet.UpdateResourceCharacter();
        wallet.UpdateResourceVehicle();
        wallet.UpdateResourceWeapon();
        wallet.UpdateResourceArmor();
        wallet.UpdateResourceHelmet();
    }

    public void AddBPPoint(int num)
    {
        if (!DevOnly.Allowed(nameof(DataCheat))) return;
        BattlePassController.instance.IncreasePoint(num);
    }
}
