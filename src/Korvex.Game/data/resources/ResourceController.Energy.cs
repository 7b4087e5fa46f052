/*
 * Credits energy for elapsed time and schedules the next point. CheckAndUpdateEnergy does the
 * catch-up, stops the waiting coroutine and starts one for the rest of the interval;
 * RegenerateEnergy then adds a point and restarts the clock. They share currency.lastUpdateEnergy,
 * where 0 means that no interval is being counted and another value is the millisecond time the
 * current one began. A revive payment runs the same check before it sends the wallet.
 */
namespace Korvex.Game.Data.Resources;

// Energy: one point per five minutes up to a cap that grows with rank. The catch-up counts real time from
// the stored time of the last point, so points earned while the game was closed arrive on the next start.
public sealed partial class ResourceController
{
    public const int MUN_MINUTE_TO_INCREASE_ENERGY = 5;

    private static readonly TimeSpan EnergyInterval = TimeSpan.FromMinutes(MUN_MINUTE_TO_INCREASE_ENERGY);
    private const long EnergyIntervalMs = MUN_MINUTE_TO_INCREASE_ENERGY * 60_000L;

    private Coroutine? _couroutineUpdateEnergy;
    /// <summary>
    /// Remembered because a coroutine has to be stopped on the behaviour that started it, and
    /// RoutineHost may have changed since.
    /// </summary>
    private Behaviour? _routineOwner;
    private bool _warnedNoHost;

    /// <summary>True while a regeneration routine is waiting.</summary>
    public bool IsRegenerating => _couroutineUpdateEnergy is { IsFinished: false };

    /// <summary>
    /// Rank 1 gives 110, rank 10 gives 155.
    /// </summary>
    public int GetMaxEnergy() => 5 * UserInfoController.instance.GetRank() + 105;

    public void CheckAndUpdateEnergy()
    {
        var max = GetMaxEnergy();
        if (currency.energy >= max)
        {
            // Energy can fill up by other means than waiting; clearing the time keeps hours spent
            // at the cap from being paid out after the next spend.
            if (currency.lastUpdateEnergy != 0)
            {
                currency.lastUpdateEnergy = 0;
                UpdateCurrencyWithOutCheckTime();
            }
            StopEnergyRoutine();
            return;
        }

        var nowMs = DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.Now);
        TimeSpan wait;
        if (currency.lastUpdateEnergy == 0)
        {
            currency.lastUpdateEnergy = nowMs;
            wait = EnergyInterval;
        }
        else
        {
            // Whole intervals count: 12 minutes give 2 points, the stored time moves on by 10
            // minutes, and the remaining 2 shorten the next wait to 3.
            var points = (int)((nowMs - currency.lastUpdateEnergy) / 60_000.0 / MUN_MINUTE_TO_INCREASE_ENERGY);
            if (points >= 1)
            {
                currency.energy = Math.Min(max, currency.energy + points);
                if (currency.energy >= max)
                {
                    currency.lastUpdateEnergy = 0;
                    UpdateCurrencyWithOutCheckTime();
                    return;
                }
                currency.lastUpdateEnergy += EnergyIntervalMs * points;
                UpdateCurrencyWithOutCheckTime();
            }
            wait = TimeSpan.FromMilliseconds(currency.lastUpdateEnergy + EnergyIntervalMs - nowMs);
        }

        timeSpanUpdateEnergy = wait;
        StopEnergyRoutine();
        StartEnergyRoutine(wait.TotalSeconds);
    }

    /// <summary>Pays a revive with gems; false, and nothing changed or sent, when the player has too few.</summary>
    public bool DecreaseGemByRevive(long price)
    {
        if (currency.gem < price) return false;
        currency.MinusGem(price);
        // Comes before the message is built, so CurrencyServer is read after both the gem payment
        // and the energy catch-up.
        CheckAndUpdateEnergy();
        UpdateCurrencyWithOutCheckTime();
        NetworkController.instance.SendMessage(new CSUpdateCurrency(CurrencyServer));
        return true;
    }

    private void StartEnergyRoutine(double delaySeconds)
    {
        var host = GameServices.Profile.RoutineHost;
        if (host is null)
        {
            if (!_warnedNoHost) Debug.LogWarning("Energy routine not started: no routine host yet; energy catches up on the next check.");
            _warnedNoHost = true;
            return;
        }
        _routineOwner = host;
        _couroutineUpdateEnergy = host.StartCoroutine(RegenerateEnergy(delaySeconds));
    }

    private void StopEnergyRoutine()
    {
        if (_couroutineUpdateEnergy is not null) _routineOwner?.StopCoroutine(_couroutineUpdateEnergy);
        _couroutineUpdateEnergy = null;
    }

    private IEnumerator RegenerateEnergy(double delaySeconds)
    {
        var counter = 0;
        while (true)
        {
            yield return waitForSeconds;
            // Tested after the yield, so even a zero delay waits one step.
            if (counter >= delaySeconds) break;
            counter++;
        }
        // Energy may have reached the cap during the wait, through a reward for example, so look
        // again before adding.
        if (currency.energy >= GetMaxEnergy()) yield break;
        currency.energy += 1;
        currency.lastUpdateEnergy = DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.Now);
        UpdateCurrency();
        NetworkController.instance.SendMessage(new CSUpdateCurrency(CurrencyServer));
    }
}
