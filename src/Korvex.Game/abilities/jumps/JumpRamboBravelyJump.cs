/*
 * Listens to the character's movement state and, when it leaves Jumping for Falling or Idle,
 * strikes around the soldier. StateChange does it all in one pass: sound, effect, then damage to
 * the enemies Level finds within _distance. Start subscribes it and OnDestroy takes it off again;
 * without a character nothing is subscribed.
 */
namespace Korvex.Game.Abilities.Jumps;

/// <summary>Bravely Jump: at the top of each jump (or on landing straight from it) a shock wave hurts the enemies around.</summary>
public class JumpRamboBravelyJump : Jump
{
    public const string SOUND = "Sound_Others_Perk_BravelyJump";

    private float _distance = 2f;
    private Vector2 _fxScale = Vector2.One;
    private float _dpsRatio = 0.3f;
    private PlayerJox? _playerJox;
    private bool _started;
    private bool _logged;

    public float Distance { get => _distance; set => _distance = value; }
    public Vector2 FxScale { get => _fxScale; set => _fxScale = value; }
    public float DpsRatio { get => _dpsRatio; set => _dpsRatio = value; }

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        if (_character is not null) _character.MovementState.OnStateChange += StateChange;
        _playerJox = GetComponent<PlayerJox>();
    }

    protected override void OnDestroy()
    {
        if (_character is not null) _character.MovementState.OnStateChange -= StateChange;
    }

    private void StateChange()
    {
        if (_character is null || !IsFighting) return;
        var m = _character.MovementState;
        // Gives one wave per jump: Jumping to Falling passes, and the later Falling to Idle does
        // not, as its previous state is no longer Jumping.
        if (m.PreviousState != MovementStates.Jumping || m.CurrentState is not (MovementStates.Falling or MovementStates.Idle)) return;
        AudioManager.PlaySound(SOUND);
        var position = transform.position;
        if (PerkItemContainer.Instance?.GetFxBravelyJump(position) is { } fx) fx.localScale = new Vector3(_fxScale.X, _fxScale.Y, 0f);
        // A gun of 100 at ratio 0.3 gives 30 to each enemy, not shared out among them.
        var damage = _dpsRatio * (_playerJox?.GetDPS() ?? 0f);
        var hit = 0;
        foreach (var enemy in Level.Instance.GetEnemyNearly(position, _distance))
        {
            // Skipped enemies are not counted, so a wave that hurts nobody leaves the log line for
            // a later one.
            if (enemy.GetEnemyCurrentState() == EnemyState.Invisible || enemy.enemyHealth is null) continue;
            enemy.enemyHealth.Damage(damage);
            hit++;
        }
        if (hit > 0 && !_logged) UtilityActLog.First(ref _logged, PerkType.JumpBrawlerBravelyJump, $"shock wave hit {hit} enemies for {damage:0}");
    }
}
