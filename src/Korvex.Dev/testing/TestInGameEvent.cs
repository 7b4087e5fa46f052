namespace Korvex.Dev.Testing;

/// <summary>Buttons that raise one in-level hub event each, when something listens.</summary>
public sealed class TestInGameEvent : Korvex.Engine.Core.Behaviour
{
    public void OnClickOnGateSetupPerkDistributionDetail(List<PerkDistributionDetail> details) => InGameEvent.OnGateSetupPerkDistributionDetail?.Invoke(details);

    public void OnClickOnGateSetupSupplyReward() => InGameEvent.OnGateSetupSupplyReward?.Invoke();

    public void OnClickOpenGate() => InGameEvent.OnGateOpen?.Invoke();

    public void OnSupplySetupPerksInPopup(List<PerkType> perks) => InGameEvent.OnSupplySetupPerksInPopup?.Invoke(perks);

    public void OnSupplyBoxSpawned(PerkDistributionDetail detail) => InGameEvent.OnSupplyBoxSpawned?.Invoke(detail);
}

/// <summary>Try-it-now shortcuts: a soldier with his default weapon, or a weapon with its class's default soldier.</summary>
public sealed class TestTryNow : Korvex.Engine.Core.Behaviour
{
    public void TryCharacter(CharacterEnum charTest) => TryItNowController.Try(CharacterDataController.instance.GetCharacterDefault((int)charTest));

    public void TryWeapon(int weaponTest) => TryItNowController.Try(EquipmentController.instance.GetWeaponDefault(weaponTest));
}
