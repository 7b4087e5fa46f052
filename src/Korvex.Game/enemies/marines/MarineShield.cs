/*
 * Turns hits on the shield's own health into up to three break stages shown on the marine's
 * skeleton. Start subscribes UpdateShieldHealth to the health's hit event, and each hit then picks
 * a stage from the share of health left. OnEnable clears the stage flags and refills the health,
 * so switching the object off and on, as Marine2Logic.Spawn does, makes the shield whole again.
 */
namespace Korvex.Game.Enemies.Marines;

/// <summary>
/// The shield marine's shield: its own hit points; at two thirds, one third and zero it shows the next
/// cracked skin once, and at zero it breaks and hides. A heavy hit may skip a stage.
/// </summary>
public class MarineShield : CarriedShield, Korvex.Engine.Pools.IReservesPoolCopies
{
    // its break's copy, made with the marine: the shield breaks mid-fight, where a pool that grows makes kilobytes
    private Transform? _keptBreak;

    public void ReservePoolCopies() => PoolWrapper.Keep(InGameConst.POOL_FX, _fxShieldBreak, 1, ref _keptBreak);

    public void GiveBackPoolCopies() => PoolWrapper.GiveBack(InGameConst.POOL_FX, 1, ref _keptBreak);

    protected override void OnDestroy() => GiveBackPoolCopies();

    public string animEnemyShieldBreak = "ShieldBreak";
    public Marine2Spine? marine2Spine;
    public SkeletonAnimation? skeletonAnimation;
    public EnemyHealth? shieldHealth;
    public ParticleSystem? _fxShieldBreak;
    public bool _isShieldBreak1;
    public bool _isShieldBreak2;
    public bool _isShieldBreak3;
    public UIEvent OnShieldSpawn = new();
    public UIEvent OnShieldBreak = new();

    private bool _subscribed;
    protected override void Start()
    {
        // A second subscription would run the stage check twice for each hit.
        if (_subscribed) return;
        shieldHealth ??= GetComponent<EnemyHealth>();
        marine2Spine ??= GetComponentInParent<Marine2Spine>();
        if (shieldHealth is not null) shieldHealth.OnHit += UpdateShieldHealth;
        FollowCarrier();
        _subscribed = true;
    }

    protected override void OnEnable()
    {
        // The skin is not touched here; Marine2Spine goes back to the whole shield in its own
        // ResetSpineToDefault.
        _isShieldBreak1 = _isShieldBreak2 = _isShieldBreak3 = false;
        shieldHealth?.ResetHealthToMaxHealth();
        FaceCarrier();
        OnShieldSpawn.Invoke();
    }

    public void UpdateShieldHealth()
    {
        if (shieldHealth is null) return;
        var max = shieldHealth.MaximumHealth;
        // The cast avoids integer division, which would give 0 for any partly damaged shield. A
        // maximum of 0 counts as broken.
        var r = max > 0 ? (float)shieldHealth.CurrentHealth / max : 0f;
        if (r <= 0f)
        {
            // The lowest stage is tested first, so a drop from 80 to 30 of 100 gives 0.3 and goes
            // straight to the second skin. The flag keeps later hits in the same stage from
            // replaying the animation.
            if (_isShieldBreak3) return;
            _isShieldBreak3 = true;
            marine2Spine?.ChangeSkin(3);
            PlayAnimShieldBreak();
            SpawnFxShieldBreak(0f);
            gameObject.SetActive(false);
            OnShieldBreak.Invoke();
        }
        else if (r <= 0.33f)
        {
            if (_isShieldBreak2) return;
            _isShieldBreak2 = true;
            marine2Spine?.ChangeSkin(2);
            PlayAnimShieldBreak();
        }
        else if (r <= 0.66f)
        {
            if (_isShieldBreak1) return;
            _isShieldBreak1 = true;
            marine2Spine?.ChangeSkin(1);
            PlayAnimShieldBreak();
        }
    }

    public void PlayAnimShieldBreak()
    {
        var animation = skeletonAnimation ?? marine2Spine?.Skeleton;
        if (animation?.AnimationState is not { } state || animation.SkeletonData?.HasAnimation(animEnemyShieldBreak) != true) return;
        state.SetAnimation(3, animEnemyShieldBreak, false);
        // Queued behind the break animation, it empties track 3 so the last pose does not stay
        // over the lower tracks.
        state.AddEmptyAnimation(3, 0f, 0f);
    }

    public void SpawnFxShieldBreak(float _)
    {
        if (_fxShieldBreak is not null) PoolWrapper.SpawnParticle(_fxShieldBreak, transform.position, Quaternion.Identity);
    }
}
