/*
 * Raises the enemy's damage-taken bonus for as long as an effect lasts, taking the same amount off
 * at its end, so instances stack by addition. All of them share one mark, whose clips are started
 * only when it is newly shown.
 */
namespace Korvex.Game.Enemies.Effects;

/// <summary>Extra damage taken for a time: [0] is added to the health's damage-taken bonus, under the panic mark.</summary>
public class EnemyDamageTakenControlByTime : SetEffectByTime<EnemyDamageTakenBonusType>
{
    public const string _animPanicBulletOpen = "Open";
    public const string _animPanicBulletIdle = "Idle";
    public const string _animPanicBulletClose = "Close";

    private BaseEnemy? _baseEnemy;
    private EnemyHealth? _health;
    private readonly KindZeroFx _fxPanicBullet = new();
    private SkeletonAnimation? _animPanicBullet;

    public Transform? Fx => _fxPanicBullet.Held;

    protected override void Awake()
    {
        _baseEnemy = GetComponent<BaseEnemy>();
        _health = GetComponent<EnemyHealth>();
    }

    public override void OnAddEffect(Effect effect, EffectStat stat) { _health?.damageTakenBonus += stat.Stat(0); CheckActiveFx(effect); }
    public override void OnRemoveEffect(Effect effect, EffectStat stat) { _health?.damageTakenBonus -= stat.Stat(0); CheckRemoveFx(effect); }

    public override void CheckActiveFx(Effect effect)
    {
        // Show leaves a mark already held untouched, so comparing before and after tells a new
        // mark from an old one; otherwise each stacked effect would restart the opening clip.
        var before = _fxPanicBullet.Held;
        // Slot 2 stands 2 * 0.75 = 1.5 units right of the middle mark, clear of the slots used by
        // other statuses.
        _fxPanicBullet.Show(IsKind(effect.type, 0), _baseEnemy, p => PerkItemContainer.Instance?.GetFxPanic(p), markSlot: 2);
        if (_fxPanicBullet.Held is null || ReferenceEquals(before, _fxPanicBullet.Held)) return;
        _animPanicBullet = _fxPanicBullet.Held.GetComponentInChildren<SkeletonAnimation>();
        if (_animPanicBullet?.AnimationState is not { } state || !state.Data.HasAnimation(_animPanicBulletOpen)) return;
        state.SetAnimation(0, _animPanicBulletOpen, false);
        // Each clip is queued to follow the one before and plays once; if Idle is missing, Close
        // comes straight after Open.
        if (state.Data.HasAnimation(_animPanicBulletIdle)) state.AddAnimation(0, _animPanicBulletIdle, false, 0f);
        if (state.Data.HasAnimation(_animPanicBulletClose)) state.AddAnimation(0, _animPanicBulletClose, false, 0f);
    }

    public override void CheckRemoveFx(Effect effect) =>
        _fxPanicBullet.Hide(IsKind(effect.type, 0), HasEffectOfType(EnemyDamageTakenBonusType.HitEffectTerminatorPanicBullet));
}
