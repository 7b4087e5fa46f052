namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Last Stand: once per life a fatal hit leaves the soldier with a share of the maximum hit points and a
/// second of immunity; a revive makes it ready again.
/// </summary>
public class UltilityRamboLastStand : Behaviour
{
    public const float TIME_INVISIBLE = 1.0f;

    private bool _isActive;
    private float _healthLeftRatio = 0.25f;
    private PerkBuffTracking? _perkBuffTracking;
    private float _timeShowFx = 0.5f;
    private PlayerHealth? _health;
    private bool _logged;

    public float healthLeftRatio { get => _healthLeftRatio; set => _healthLeftRatio = value; }
    public bool IsActive => _isActive;

    protected override void Start()
    {
        _health = GetComponent<PlayerHealth>();
        if (_health is not null) _health.OnHit += OnHit;
        _perkBuffTracking = GetComponent<PerkBuffTracking>();
        InGameEvent.OnCharacterRevived += ResetActive;
    }

    protected override void OnDestroy() => InGameEvent.OnCharacterRevived -= ResetActive;

    /// <summary>Runs after the damage was taken off and before the death test, so raised hit points keep him alive.</summary>
    public void OnHit()
    {
        if (_isActive || _health is not { } health || health.CurrentHealth >= 1) return;
        _isActive = true;
        var left = (long)(_healthLeftRatio * health.MaximumHealth);
        health.SetCurrentHp(left);
        health.UpdateHealthBar(false);
        health.ActiveFxHealing();
        health.OnHeal?.Invoke(left);
        health.InvulnerabilityInAboutTime(TIME_INVISIBLE);
        if (_perkBuffTracking is not null)
        {
            _perkBuffTracking.AddBuff(PerkType.UltilityBrawlerLastStand, false, -1f);
            if (isActiveAndEnabled) StartCoroutine(RemoveBuffLater());
        }
        UtilityActLog.First(ref _logged, PerkType.UltilityBrawlerLastStand, $"survived a fatal hit with {left} hit points");
    }

    private IEnumerator RemoveBuffLater()
    {
        yield return new WaitForSeconds(_timeShowFx);
        _perkBuffTracking?.ForceRemoveBuff(PerkType.UltilityBrawlerLastStand);
    }

    public void ResetActive() => _isActive = false;
}
