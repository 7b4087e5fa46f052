namespace Korvex.Game.Bosses.Families.Gunner;

/// <summary>
/// The gunner's companion: the shielded body is a second skeleton whose skin shows the shield's damage;
/// the shield's break plays on it, then the bare body shows.
/// </summary>
public class MiniBossGunnerSpine : EnemyBaseSpine
{
    public string skinBase = "default", weapon = "weapon", shieldFull = "shieldFull", shieldBreak1 = "shieldBreak1", shieldBreak3 = "shieldBreak3", noShield = "noShield";
    public SkeletonAnimation? spineAnimationEnemyBaseShield;
    public string animEnemyShieldBreak = "ShieldBreak", animEnemyIdlePhase2 = "Idle", animEnemyDiePhase2 = "Die";
    public string _eventExplode = "Explode";
    public Transform? _explodePhase1Point;
    public Action? OnExplodeChangePhase;
    public Skeleton? skeleton;
    // built empty here; filled from the rig's stage skins at the first run and at every spawn
    public readonly Skin mixSkinBasic = new("mixBasic");
    public readonly Skin mixSkinShieldBreak1 = new("mix1");
    public readonly Skin mixSkinShieldBreak2 = new("mix2");
    public readonly Skin mixSkinShieldBreak3 = new("mix3");

    /// <summary>The skin number last taken (0 the basic mix).</summary>
    public int SkinNumber { get; private set; } = -1;
    /// <summary>Every skin number taken since spawn, in order.</summary>
    public readonly List<int> SkinsTaken = new();
    /// <summary>The name of the skin the shielded skeleton wears, or none.</summary>
    public string? ShieldSkinName => spineAnimationEnemyBaseShield?.skeleton?.Skin?.Name;

    private bool _listening;
    private Vector3 _shieldScaleLeft = Vector3.One;

    private void FlipShield(bool right)
    {
        if (spineAnimationEnemyBaseShield != null)
            spineAnimationEnemyBaseShield.transform.localScale = right ? _shieldScaleLeft with { X = -_shieldScaleLeft.X } : _shieldScaleLeft;
    }

    protected override void Start()
    {
        base.Start();
        SetupMix();
        ChangeSkin(0);
        if (spineAnimationEnemyBaseShield != null) _shieldScaleLeft = spineAnimationEnemyBaseShield.transform.localScale;
        if (_character is not null)
        {
            // the shielded body turns with the base one
            _character.OnFacingChanged += FlipShield;
            FlipShield(_character.IsFacingRight);
        }
        if (_listening || spineAnimationEnemyBaseShield?.AnimationState is not { } state) return;
        _listening = true;
        state.Event += OnShieldEvent;
    }

    /// <summary>Adds the rig's stage skins to the four built skins, in order.</summary>
    public void SetupMix()
    {
        skeleton = _skeletonAnimation?.skeleton;
        if (spineAnimationEnemyBaseShield?.skeleton is not { } shield) return;
        mixSkinBasic.AddSkin(shield.Data.FindSkin(shieldFull));
        mixSkinShieldBreak1.AddSkin(shield.Data.FindSkin(shieldBreak1));
        mixSkinShieldBreak2.AddSkin(shield.Data.FindSkin(shieldBreak3));
        mixSkinShieldBreak3.AddSkin(shield.Data.FindSkin(noShield));
    }

    public void ResetSkins()
    {
        SkinsTaken.Clear();
        SkinNumber = -1;
        if (spineAnimationEnemyBaseShield != null) spineAnimationEnemyBaseShield.gameObject.SetActive(true);
        if (_skeletonAnimation != null && _skeletonAnimation != spineAnimationEnemyBaseShield) _skeletonAnimation.gameObject.SetActive(false);
    }

    /// <summary>3 the broken shield, 2 the cracked one, 1 the whole one, anything else the basic mix.</summary>
    public void ChangeSkin(int skinNum)
    {
        SkinNumber = skinNum;
        SkinsTaken.Add(skinNum);
        if (spineAnimationEnemyBaseShield?.skeleton is not { } shield) return;
        var skin = skinNum switch
        {
            3 => shield.Data.FindSkin(shieldBreak3),
            2 => shield.Data.FindSkin(shieldBreak1),
            1 => shield.Data.FindSkin(shieldFull),
            _ => mixSkinBasic,
        };
        if (skin is null)
        {
            Debug.LogWarning($"\"{name}\": rig \"{shield.Data.Name}\" has no skin for shield stage {skinNum}");
            return;
        }
        shield.SetSkin(skin);
        shield.SetSlotsToSetupPose();
    }

    public void PlayAnimShieldBreak()
    {
        var shield = spineAnimationEnemyBaseShield;
        if (shield?.AnimationState is not { } state || shield.SkeletonData?.HasAnimation(animEnemyShieldBreak) != true)
        {
            ShowBareBody();
            return;
        }
        var entry = state.SetAnimation(0, animEnemyShieldBreak, false);
        entry.Complete += _ => ShowBareBody();
    }

    private void ShowBareBody()
    {
        if (spineAnimationEnemyBaseShield != null) spineAnimationEnemyBaseShield.gameObject.SetActive(false);
        if (_skeletonAnimation != null) _skeletonAnimation.gameObject.SetActive(true);
        SetAnimationMovement(animEnemyIdlePhase2, true);
    }

    private void OnShieldEvent(TrackEntry _, AnimationEvent e)
    {
        if (e.Data.Name != _eventExplode) return;
        OnExplodeChangePhase?.Invoke();
        if (_dieExplosion is null) return;
        var at = _explodePhase1Point != null ? _explodePhase1Point.position : transform.position;
        PoolWrapper.SpawnParticle(_dieExplosion, at, Quaternion.Identity);
    }

    public void PlayAimShield()
    {
        // the shield's rig, then the body's (no array of the two at each aim)
        PlayAim(spineAnimationEnemyBaseShield);
        PlayAim(_skeletonAnimation);
    }

    private void PlayAim(SkeletonAnimation? s)
    {
        if (s?.AnimationState is { } state && s.SkeletonData?.HasAnimation(animEnemyAim) == true) state.SetAnimation(TrackAim, animEnemyAim, false);
    }

    /// <summary>Every spawn: the shielded body again, its idle, the mixes refilled and the whole shield.</summary>
    public override void ResetSpineToDefault()
    {
        base.ResetSpineToDefault();
        ResetSkins();
        if (spineAnimationEnemyBaseShield?.AnimationState is { } state && spineAnimationEnemyBaseShield.SkeletonData?.HasAnimation(animEnemyIdlePhase2) == true)
            state.SetAnimation(TrackBody, animEnemyIdlePhase2, true);
        SetupMix();
        ChangeSkin(1);
    }
}
