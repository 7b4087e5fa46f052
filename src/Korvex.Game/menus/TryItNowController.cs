namespace Korvex.Game.Menus;

/// <summary>
/// The try-it-now level's setup: the trial soldier, weapon and vehicle. A trial chosen in the menu
/// (<see cref="Try(CharacterInf)"/>, <see cref="Try(EquipmentInf)"/>) waits in statics until the level's
/// controller is created, because the controller lives in the level scene.
/// </summary>
public sealed class TryItNowController : LazySingleton<TryItNowController>
{
    /// <summary>The class of the soldier to try when no trial was chosen.</summary>
    public static CharacterClass TrialClass = CharacterClass.Terminator;

    private static (TryType type, int id, CharacterInf soldier, EquipmentInf weapon, VehicleInf vehicle)? s_trial;

    public TryType tryType;
    public int id;
    public CharacterInf? currentCharacter;
    public EquipmentInf? currentWeapon;
    public VehicleInf? currentvehicle;

    static TryItNowController() => Korvex.Engine.Core.StaticReset.Register(() =>
    {
        TrialClass = CharacterClass.Terminator;
        s_trial = null;
        LastTryType = TryType.Character;
    });

    /// <summary>The kind of the last trial, read by the screens after a try-now level.</summary>
    public static TryType LastTryType { get; private set; }

    /// <summary>Trial of a soldier: its default record, its class weapon and vehicle 0; then the level loads.</summary>
    public static void Try(CharacterInf characterInf)
    {
        var soldier = CharacterDataController.instance.GetCharacterInfDefault(characterInf.id);
        s_trial = (TryType.Character, characterInf.id, soldier,
            EquipmentController.instance.GetWeaponDefaultCharacter(soldier), VehicleController.instance.GetVehicleDefault(0));
        LastTryType = TryType.Character;
        UILoadingManager.Instance.LoadTryNow();
    }

    /// <summary>Trial of a weapon with the default soldier of its class and vehicle 0; then the level loads.</summary>
    public static void Try(EquipmentInf equipmentInf)
    {
        var soldierId = CharacterDataController.CHARACTER_DEFAULT_BY_CLASS[equipmentInf.GetChaClass()];
        s_trial = (TryType.Weapon, equipmentInf.id, CharacterDataController.instance.GetCharacterInfDefault(soldierId),
            EquipmentController.instance.GetWeaponDefault(equipmentInf.id), VehicleController.instance.GetVehicleDefault(0));
        LastTryType = TryType.Weapon;
        UILoadingManager.Instance.LoadTryNow();
    }

    /// <summary>The chosen trial when there is one, else the default soldier of the class with its class weapon and vehicle 0.</summary>
    public void Setup(CharacterClass characterClass)
    {
        if (s_trial is { } trial)
        {
            (tryType, id, currentCharacter, currentWeapon, currentvehicle) = trial;
            return;
        }
        var roster = CharacterDataController.instance;
        id = CharacterDataController.CHARACTER_DEFAULT_BY_CLASS[characterClass];
        tryType = TryType.Character;
        currentCharacter = roster.GetCharacterInfDefault(id);
        currentWeapon = EquipmentController.instance.GetWeaponDefaultCharacter(currentCharacter);
        currentvehicle = VehicleController.instance.GetVehicleDefault(0);
    }
}
