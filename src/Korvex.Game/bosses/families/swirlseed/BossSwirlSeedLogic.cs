namespace Korvex.Game.Bosses.Families.SwirlSeed;

/// <summary>
/// SwirlSeed: a ground boss that walks, runs and jumps under its brain and fires string-bullet pairs.
/// Touching the soldier makes him dizzy. Its death closes the body before the explosions and ends on "Die".
/// </summary>
public class BossSwirlSeedLogic : BaseGroundBossLogic
{
    public float _dizzyDuration = 3f;
    public float _dizzySpdSlowMulti = 0.5f;
    public BossSwirlSeedSpine? _bossSpine;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxFlashScreen;
    public GameObject? _fxObj;
    public string _sound_jump = "Sound_Boss_SwirlSeed_Jump";
    public string _sound_attack = "Sound_Boss_SwirlSeed_Attack_Canon";
    public string _sound_hitPlayer = "Sound_Boss_SwirlSeed_Attack_HitPlayer";

    public const string AnimIdle = "Idle";
    public const string AnimDie = "Die";

    protected override void Awake()
    {
        base.Awake();
        _bossSpine ??= GetComponent<BossSwirlSeedSpine>();
        _onOpened = _ => ToggleFx(true);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (_bossSpine != null) _bossSpine.IsRunningSpecificAnim = false;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.gameObject;
        if (target.layer != LayerContainer.layerPlayer.layerInt) return;
        var debuffs = target.GetComponent<CharacterDebuffController>() ?? target.GetComponentInParent<CharacterDebuffController>();
        if (debuffs is null) return;
        // the debuff itself ignores a contact while the soldier is still dizzy; the sound plays on each one
        debuffs.CharacterDizzy.CharacterDizzyFor(_dizzyDuration, _dizzySpdSlowMulti);
        AudioManager.PlaySound(_sound_hitPlayer);
    }

    public void PlaySoundJumpUp() => AudioManager.PlaySound(_sound_jump);

    public void PlaySoundAttackJox() => AudioManager.PlaySound(_sound_attack);

    public void ToggleFx(bool enable)
    {
        if (_fxObj != null) _fxObj.SetActive(enable);
    }

    // made with the boss: the body opens every visit of its state, the first one mid-fight
    private Action<TrackEntry>? _onOpened;

    public void PlayAnimOpenBody() => _bossSpine?.PlayAnimOpenBody(_onOpened);

    public override void DieSequence()
    {
        StopAllCoroutines();
        FreezeCustom(true);
        StartCoroutine(WaitToDie());
    }

    private IEnumerator WaitToDie()
    {
        BossDeath.SlowMotion();
        BossDeath.ClearOthers(this);
        _bossSpine?.CloseBodyForDeath();
        AudioManager.PlaySound(BossSounds.ExplosionDie);
        SpawnAttached(_fxStartExplosion);
        yield return new WaitForSeconds(0.7f);
        SpawnAttached(_fxBigExplosion);
        yield return new WaitForSeconds(0.4f);
        BossDeath.Fx(_fxFlashScreen, EnemyCore().position);
        yield return new WaitForSeconds(0.25f);
        _bossSpine?.PlayDie();
        yield return new WaitForSeconds(0.2f);
        BossDeath.ShakeCamera();
        Die();
    }

    private void SpawnAttached(Transform? fx)
    {
        if (fx != null) PoolWrapper.Spawn(InGameConst.POOL_FX, fx, EnemyCore().position, Quaternion.Identity, transform);
    }
}
