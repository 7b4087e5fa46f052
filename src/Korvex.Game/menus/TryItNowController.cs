namespace Korvex.Game.Menus;

/// <summary>The try-it-now level's setup: the trial soldier, weapon and vehicle.</summary>
public sealed class TryItNowController : LazySingleton<TryItNowController>
{
    /// <summary>The class of the soldier to try; the menu sets it before loading the level.</summary>
    public static CharacterClass TrialClass = CharacterClass.Terminator;

    public CharacterInf? currentCharacter;
    public EquipmentInf? currentWeapon;
    public VehicleInf? currentvehicle;

    static TryItNowController() => Korvex.Engine.Core.StaticReset.Register(() => TrialClass = CharacterClass.Terminator);

    /// <summary>The default soldier of the class with its class weapon, and a default record of vehicle 0.</summary>
    public void Setup(CharacterClass characterClass)
    {
        var roster = CharacterDataController.instance;
        var id = CharacterDataController.CHARACTER_DEFAULT_BY_CLASS[characterClass];
        currentCharacter = roster.GetCharacterInfDefault(id);
        currentWeapon = EquipmentController.instance.GetWeaponDefaultCharacter(currentCharacter);
        currentvehicle = VehicleController.instance.GetVehicleDefault(0);
    }
}
