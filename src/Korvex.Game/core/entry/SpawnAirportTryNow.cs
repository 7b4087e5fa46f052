/*
 * Keeps SpawnAirport's landing but takes vehicle 0, and at the point where the choice would open
 * it selects the trial soldier and spawns it directly.
 */
namespace Korvex.Game.Core.Entry;

/// <summary>The try-now landing: helicopter 0, and the trial soldier steps out at once.</summary>
public sealed class SpawnAirportTryNow : SpawnAirport
{
    protected override void SpawnHelicopter() => _instanceHelicopter = VehicleContainer.Instance.GetVehicle(0);

    protected override void SetupSelectCharacter() => SetupSelectCharacterForce();

    public void SetupSelectCharacterForce()
    {
        var trial = TryItNowController.Instance?.currentCharacter ?? throw new InvalidOperationException("The try-now level has no trial soldier");
        // SpawnPlayer reads the roster's current soldier, so the selection must come first.
        CharacterDataController.instance.SelectCharacterInGame(trial);
        ObjectInGameManager.Instance.SpawnPlayer();
    }
}
