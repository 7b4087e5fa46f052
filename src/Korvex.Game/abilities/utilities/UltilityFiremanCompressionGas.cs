namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Compression Gas: each wave starts with a damage boost of the gun for <see cref="timeActive"/> seconds,
/// cleared wave or not. The end divides by 1 + the bonus of that moment (a second pick in between changes it).
/// </summary>
public class UltilityFiremanCompressionGas : Behaviour
{
    private float _timeActive = 10f;
    private float _damageBonus = 0.25f;
    private PlayerJox? _playerJox;
    private PerkBuffTracking? _perkBuffTracking;
    private bool _logged;

    public float timeActive { get => _timeActive; set => _timeActive = value; }
    public float damageBonus { get => _damageBonus; set => _damageBonus = value; }

    protected override void Start()
    {
        _playerJox = GetComponent<PlayerJox>();
        _perkBuffTracking = GetComponent<PerkBuffTracking>() ?? gameObject.AddComponent<PerkBuffTracking>();
        InGameEvent.OnWaveSetPlayerReady += SetPlayerReady;
    }

    public void SetPlayerReady()
    {
        _perkBuffTracking?.AddBuff(PerkType.UltilityEngineerCompressionGas, false, -1f);
        _playerJox?.UpdateDamage(1f + _damageBonus, false);
        if (isActiveAndEnabled) StartCoroutine(EndBoost());
        UtilityActLog.First(ref _logged, PerkType.UltilityEngineerCompressionGas, $"gun damage +{_damageBonus:P0} for {_timeActive:0.##} s at the wave start");
    }

    private IEnumerator EndBoost()
    {
        yield return new WaitForSeconds(_timeActive);
        _perkBuffTracking?.ForceRemoveBuff(PerkType.UltilityEngineerCompressionGas);
        _playerJox?.UpdateDamage(1f / (1f + _damageBonus), false);
    }
}
