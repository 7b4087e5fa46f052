using Korvex.Game.Core;
using Korvex.Game.Data;

namespace Korvex.Game.Menus;

/// <summary>The try-it-now level's setup: the trial soldier, weapon and vehicle.</summary>
public sealed class TryItNowController : LazySingleton<TryItNowController>
{
    public CharacterInf? currentCharacter;
    public EquipmentInf? currentWeapon;
    public VehicleInf? currentvehicle;
}
