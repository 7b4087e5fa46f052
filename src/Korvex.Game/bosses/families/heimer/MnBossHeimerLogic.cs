namespace Korvex.Game.Bosses.Families.Heimer;

/// <summary>
/// Heimer: a miniboss that vanishes and reappears at a free spot of a fixed box of the arena, firing the
/// lasers and rockets of its brain. Its entrance comes in at a fixed point. While hidden it has no hit box.
/// </summary>
public class MnBossHeimerLogic : BaseGroundBossLogic
{
    /// <summary>Draws of a teleport point before giving up and staying put.</summary>
    public const int MaxDraws = 32;

    public MnBossHeimerSpine? _bossSpine;
    public GameObject? _spinePartParent;
    public AIBrain? _brain;
    public BoxCollider2D? _col;
    public Vector2 _posRandom;
    public RaycastHit2D _hit;
    public float _offSetSize = 1f;
    public GameObject? _fxBody;
    public ParticleSystem? _fxStartTeleport, _fxEndTeleport;
    public Transform? _fxStartExplosion, _fxBigExplosion, _fxFlashScreen;
    public string sound_dissapear = "Sound_Boss_Heimer_Bienmat";
    public string sound_appear = "Sound_Boss_Heimer_Hienlen";
    /// <summary>The box teleport points are drawn in (world), and the entrance point: set to the arena by the template.</summary>
    public Vector2 _teleportMin = new(-7.5f, -6f), _teleportMax = new(11.5f, 4f);
    public Vector3 _entrancePoint = Vector3.Zero;

    public const string SoundLaser = "Sound_Enemy_Sniper_attack_laser";

    protected override void Awake()
    {
        base.Awake();
        _bossSpine ??= GetComponent<MnBossHeimerSpine>();
        _col ??= GetComponent<BoxCollider2D>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _bossSpine ??= GetComponent<MnBossHeimerSpine>();
        _brain = GetComponentInChildren<AIBrainController>(true)?.Brains.FirstOrDefault();
        if (_brain is not null && EnemyTargets.PlayerCore() is { } core) _brain.Target = core;
        _col = GetComponent<BoxCollider2D>();
    }

    public Vector2 RandomPoint() => new(EngineRandom.Range(_teleportMin.X, _teleportMax.X), EngineRandom.Range(_teleportMin.Y, _teleportMax.Y));

    /// <summary>
    /// Places the boss at a point of the box whose test box touches no platform or pushable. The draws are
    /// capped: with none free it stays where it is and says so.
    /// </summary>
    public void MoveToFreeSpot()
    {
        var size = (_col is not null ? _col.size : Vector2.One) * _offSetSize;
        for (var i = 0; i < MaxDraws; i++)
        {
            _posRandom = RandomPoint();
            _hit = Physics2D.BoxCast(_posRandom, size, 0f, Vector2.Zero, 0f, LayerContainer.layerPlatformAndPushables.layerMask);
            if (_hit) continue;
            transform.position = new Vector3(_posRandom.X, _posRandom.Y, 0f);
            return;
        }
        Debug.LogWarning($"\"{name}\": no free teleport point after {MaxDraws} draws; it stays where it is");
    }

    // made with the boss: a teleport's follow-ups made as it went were garbage mid-fight
    private readonly Action _moveToFreeSpot, _shown;

    public MnBossHeimerLogic()
    {
        _moveToFreeSpot = MoveToFreeSpot;
        _shown = Shown;
    }

    public void StartTeleport()
    {
        Hide();
        _fxStartTeleport?.Play();
        EnableFxBody(false);
        AudioManager.PlaySound(sound_dissapear);
        if (_bossSpine is not null) _bossSpine.AnimTeleport(_moveToFreeSpot);
        else MoveToFreeSpot();
    }

    public void StartToAppear()
    {
        _fxEndTeleport?.Play();
        AudioManager.PlaySound(sound_appear);
        if (_bossSpine is not null) _bossSpine.AnimAppear(_shown);
        else Shown();
    }

    public void StartTeleInAtSpawn() => StartCoroutine(TeleInAtSpawn());

    private IEnumerator TeleInAtSpawn()
    {
        yield return new WaitForSeconds(0.5f);
        Hide();
        yield return null;
        transform.position = _entrancePoint;
        yield return null;
        StartToAppear();
    }

    private void Hide()
    {
        if (_col is not null) _col.enabled = false;
        if (_spinePartParent != null) _spinePartParent.SetActive(false);
        ChangeEnemyState(EnemyState.Invisible);
    }

    private void Shown()
    {
        if (_spinePartParent != null) _spinePartParent.SetActive(true);
        if (_col is not null) _col.enabled = true;
        ChangeEnemyState(EnemyState.Normal);
        EnableFxBody(true);
    }

    public void EnableFxBody(bool enable)
    {
        if (_fxBody != null) _fxBody.SetActive(enable);
    }

    public void PlayLaserAttackSound() => AudioManager.PlaySound(SoundLaser);

    public void PlayRocketAttackSound() => AudioManager.PlaySound(BossSounds.LaunchRocket);

    public override void DieSequence()
    {
        StopAllCoroutines();
        FreezeCustom(true);
        StartCoroutine(BossDeath.Template(this, _fxStartExplosion, _fxBigExplosion, _fxFlashScreen));
    }
}
