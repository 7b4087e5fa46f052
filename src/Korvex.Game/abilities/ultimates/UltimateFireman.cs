/*
 * Ties a separate flame object to the player's gun and to the course of a wave. OnCreate fetches
 * the flame, aims it at the gun's parent and leaves it out, then subscribes the switches. A ready
 * wave or a revival lights it through ActiveFlame, while death or a cleared wave puts it out.
 */
namespace Korvex.Game.Abilities.Ultimates;

/// <summary>Engineer ultimate: a flamethrower in front of the gun burns at a share of the gun's damage per second while a wave is fought.</summary>
public class UltimateFireman : Ultimate
{
    private float _DPSRatio = 0.2f;
    private Flamethrower? _flamethrowers;
    private PlatformerCharacter? _character;
    private PlayerHealth? _playerHealth;
    private bool _logged;

    public Flamethrower? Flamethrower => _flamethrowers;

    protected override void OnCreate()
    {
        base.OnCreate();
        _flamethrowers = PerkItemContainer.Instance?.GetFlamethrower();
        _character = GetComponent<PlatformerCharacter>();
        if (_flamethrowers is not null)
        {
            _flamethrowers.SetTarget(GetComponent<CharacterJoxShoot>()?.GunParent ?? transform, _character);
            _flamethrowers.StopFlame();
        }
        _playerHealth = GetComponent<PlayerHealth>();
        if (_playerHealth is not null) _playerHealth.OnDeath += DeActiveFlame;
        InGameEvent.OnCharacterRevived += ActiveFlame;
        InGameEvent.OnWaveSetPlayerReady += ActiveFlame;
        InGameEvent.OnWaveEnemiesCleared += DeActiveFlame;
    }

    protected override void OnDestroy()
    {
        if (_playerHealth is not null) _playerHealth.OnDeath -= DeActiveFlame;
        InGameEvent.OnCharacterRevived -= ActiveFlame;
        InGameEvent.OnWaveSetPlayerReady -= ActiveFlame;
        InGameEvent.OnWaveEnemiesCleared -= DeActiveFlame;
        // The flame only copies the gun's pose through its target, so it is destroyed explicitly
        // along with this component.
        if (_flamethrowers is not null) Destroy(_flamethrowers.gameObject);
    }

    public void SetFlameDPS(float ratio)
    {
        _DPSRatio = ratio;
        // The cast drops the fraction: a gun at 57 per second and ratio 0.25 give 14.
        if (_flamethrowers is not null) _flamethrowers.DPS = (long)((_jox?.GetDPS() ?? 0f) * ratio);
    }

    public void ActiveFlame()
    {
        if (_flamethrowers is null) return;
        // Must precede the flame's own ActiveFlame, which starts no growth on an inactive object.
        _flamethrowers.gameObject.SetActive(true);
        // Gun damage is read afresh at each lighting, so raises since the last one count from
        // here.
        _flamethrowers.DPS = (long)(_DPSRatio * (_jox?.GetDPS() ?? 0f));
        _flamethrowers.ActiveFlame();
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.UltimateEngineer, $"flamethrower lit at {_flamethrowers.DPS}/s");
    }

    public void DeActiveFlame() => _flamethrowers?.StopFlame();
}
