namespace Korvex.Game.Abilities.Jumps;

/// <summary>Bombarding Jump: each jump from the ground throws grenades (one, two with the upgrade) at the nearest enemy.</summary>
public class JumpSwatBombardingJump : Behaviour
{
    private int _numBombThrowedInJump = 1;
    private float _damageRatioBomb1;
    private float _damageRatioBomb2;
    private PlayerJox? _playerJox;
    private Transform? _playerCore;
    private CharacterJump? _characterJump;
    private PlatformerBody? _bodyController;
    private readonly string _sound_jump = GameSoundConst.AUDIO_PLAYER_PERK_BOMBARDINGJUMP;
    private readonly float _timeAir = Jump.TIME_AIR_GROUND_JUMP;
    private bool _logged;

    public int NumBombThrowedInJump
    {
        get => _numBombThrowedInJump;
        set
        {
            _numBombThrowedInJump = value;
            KeepHitEffects();
        }
    }
    public float DamageRatioBomb1 { get => _damageRatioBomb1; set => _damageRatioBomb1 = value; }
    public float DamageRatioBomb2 { get => _damageRatioBomb2; set => _damageRatioBomb2 = value; }

    /// <summary>Raised with each grenade thrown (tests and the act log watch it).</summary>
    public Action<GrenadeBombardingJump>? onThrow;

    protected override void Awake()
    {
        _playerJox = GetComponent<PlayerJox>();
        _playerCore = GetComponent<CharacterSpine>()?.PlayerCore() ?? transform;
        _characterJump = GetComponent<CharacterJump>();
        _bodyController = GetComponent<PlatformerCharacter>()?.Controller;
        if (_characterJump is not null) _characterJump.OnJumpStarted += OnJump;
    }

    protected override void OnDestroy()
    {
        if (_characterJump is not null) _characterJump.OnJumpStarted -= OnJump;
        _hitEffects.GiveBack();
    }

    private readonly KeptGrenadeHits _hitEffects = new();

    /// <summary>The hit effects claimed in "FxPool" for the grenades' bursts.</summary>
    public int KeptHitEffects => _hitEffects.Count;

    // each grenade bursts once into a hit effect; a pool that ran out made one in the burst's frame
    private void KeepHitEffects() =>
        _hitEffects.Keep(PerkItemContainer.Instance?.grenadeJumpSwat, _numBombThrowedInJump, _characterJump);

    private void OnJump()
    {
        if (!UtilityWave.IsFighting || _bodyController is null || _bodyController.TimeAirborne > _timeAir) return;
        Shot();
    }

    private void Shot()
    {
        var core = _playerCore is not null ? _playerCore.position : transform.position;
        var ratio = _numBombThrowedInJump == 1 ? _damageRatioBomb1 : _damageRatioBomb2;
        for (var i = 0; i < _numBombThrowedInJump; i++)
        {
            var at = new Vector3(core.X, core.Y + RandomWrapper.Range(0f, 1f), core.Z);
            if (PerkItemContainer.Instance?.GetGrenadeJumpSwat(at) is not { } grenade) continue;
            grenade.SetDamage((long)((_playerJox?.GetDPS() ?? 0f) * ratio));
            AudioManager.PlaySound(_sound_jump);
            onThrow?.Invoke(grenade);
            if (grenade.Launched && !_logged) UtilityActLog.First(ref _logged, PerkType.JumpSwatBombardingJump, $"threw a grenade of {grenade.damage} on a ground jump");
        }
    }
}
