using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
namespace Korvex.Game.Soldier;

/// <summary>The soldier's health: death raises the hub's death event and marks the run state; immunity for a while after a hit or a revive.</summary>
public class PlayerHealth : CharacterHealth
{
    private Coroutine? _immunity;

    public Action? onHealthChanged;

    /// <summary>Sets the current health (a resumed node's saved figure, or a revive).</summary>
    public void SetHealth(long value, GameObject? instigator)
    {
        _currentHealth = Math.Clamp(value, 0, _maximumHealth);
        UpdateHealthBar(true);
    }

    public override void UpdateHealthBar(bool show) => onHealthChanged?.Invoke();

    /// <summary>Post-damage immunity for that many seconds of game time; a new call restarts the timer.</summary>
    public void InvulnerabilityInAboutTime(float seconds)
    {
        StopCoroutine(_immunity);
        PostDamageInvulnerable = true;
        _immunity = StartCoroutine(CoroutineImmunity(seconds));
    }

    private IEnumerator CoroutineImmunity(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        PostDamageInvulnerable = false;
        _immunity = null;
    }

    protected override void Kill() => OnPlayerDie();

    public void OnPlayerDie()
    {
        GetComponent<SoldierController>()?.OnDeath();
        InGameEvent.OnCharacterDie?.Invoke();
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.PlayerDied;
        GetComponent<CharacterSpine>()?.PlayDeath();
    }
}
