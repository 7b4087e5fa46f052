/*
 * Keeps SpawnAirport's landing but uses vehicle 0 whatever vehicle is current, and offers the
 * usable soldiers through the selection event.
 */
namespace Korvex.Game.Core.Entry;

/// <summary>The tutorial's landing: helicopter 0 and the tutorial's soldiers to choose from.</summary>
public sealed class SpawnAirportTutorial : SpawnAirport
{
    protected override void SpawnHelicopter() => _instanceHelicopter = VehicleContainer.Instance.GetVehicle(0);

    protected override void SetupSelectCharacter() => SetupElectCharacterDefault();

    public void SetupElectCharacterDefault() =>
        InGameEvent.OnCharacterOpennedPopupSelect?.Invoke(CharacterDataController.instance.GetListCharactersCanUsedInGame() ?? new List<CharacterInf>());

    /// <summary>
    /// Skips the choice and spawns the first usable soldier; with a null or empty list nothing is
    /// selected or spawned.
    /// </summary>
    public void SetupSelectCharacterForce()
    {
        var roster = CharacterDataController.instance;
        if (roster.GetListCharactersCanUsedInGame() is not { Count: > 0 } list) return;
        roster.SelectCharacterInGame(list[0].id, true);
        ObjectInGameManager.Instance.SpawnPlayer();
    }
}
