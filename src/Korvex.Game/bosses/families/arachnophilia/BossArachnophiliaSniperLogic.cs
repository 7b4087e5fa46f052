namespace Korvex.Game.Bosses.Families.Arachnophilia;

/// <summary>
/// Arachnophilia's sniper: one of the wave's two bosses. It teleports between the spots its wiring hands
/// over (never back to the one it left), untouchable while hidden, fires aimed shots and sets the speed of
/// the wave's saws. The wave is won only through a designated turn found ended, then this boss's death.
/// </summary>
public class BossArachnophiliaSniperLogic : ArachnophiliaBossLogic
{
    public GameObject? _gun, _attackCollider;
    public Transform? _fxExplosion;
    protected override Korvex.Engine.Core.Component? DeathBlast => _fxExplosion;
    public float _timeWaitExplode = 2.5f;
    public List<Vector3> _posTeleports = new();
    public Vector3 _lastPosition, _nextTeleportPosition;
    public bool _canChangePhase = true;

    public string _sound_teleport = "Sound_Boss_Spider_Sniper_Bienmat";
    public string _sound_showUp = "Sound_Boss_Spider_Sniper_Hienlen";
    public string _sound_shoot_bullet = "Sound_Boss_GreenDrone_Attack";
    public string _sound_shoot = "Sound_Boss_Spider_Sniper_Shoot";
    public string _sound_stab = "Sound_Boss_Spider_Sniper_Stab";
    public string _sound_die = "Sound_Boss_Spider_Sniper_Die";
    public string _sound_explosion = "Sound_Enemy_Human_explosion";

    public BoxCollider2D? _boxCollider;
    public MMHealthBarCustom? _mmHealthBarCustom;
    public GameObject? _shadow, _aimTargetObj, _fxTeleport;

    private AIBrainController? _aiBrainController;
    private Coroutine? _coroutineChangePhase;

    protected override void FirstRun()
    {
        base.FirstRun();
        _aiBrainController = brainController ?? GetComponentInChildren<AIBrainController>(true);
        _boxCollider ??= GetComponent<BoxCollider2D>();
        _mmHealthBarCustom ??= GetComponent<MMHealthBarCustom>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _isVictoryAfterDie = false;
        _canChangePhase = true;
        SetActive(_gun, true);
        SetActive(_attackCollider, true);
    }

    [EnemyAction("Boss/ChangePhaseSpider")]
    public void ChangePhaseSpider(Turn turnSpider, int phase) => ArachnophiliaTurns.ChangePhase(turnSpider, phase);

    /// <summary>Swaps the brain once the template allows it; a newer request replaces a waiting one.</summary>
    [EnemyAction("Boss/ChangeBrain")]
    public void ChangeBrain(int indexBrain)
    {
        if (_coroutineChangePhase != null) StopCoroutine(_coroutineChangePhase);
        _coroutineChangePhase = StartCoroutine(WaitToChangeBrain(indexBrain));
    }

    private IEnumerator WaitToChangeBrain(int indexBrain)
    {
        while (!_canChangePhase) yield return null;
        _aiBrainController?.ChangePhase(indexBrain);
        _coroutineChangePhase = null;
    }

    [EnemyAction("Boss/ChangeSpeedTurnSaw")]
    public void ChangeSpeedTurnSaw(Turn turn, float newSpeed)
    {
        if (turn == null) return;
        foreach (var enemy in turn.Enemies)
            if (enemy is EnemySaw saw && saw) saw.ChangeSpeed(newSpeed);
    }

    [EnemyAction("Boss/SetupPositionTeleports")]
    public void SetupPositionTeleports(Vector3[] positions, int defaultIndexPos)
    {
        _posTeleports = positions is null ? new() : new List<Vector3>(positions);
        if (_posTeleports.Count > 0) _lastPosition = _posTeleports[Math.Clamp(defaultIndexPos, 0, _posTeleports.Count - 1)];
    }

    /// <summary>To one of the other spots, never the one it leaves; with a single spot it stays.</summary>
    public void JumpToNextPosition()
    {
        if (_posTeleports.Count == 0) return;
        var left = _lastPosition;
        // found by hand: the list's own search made its comparer at the first jump, in the fight
        var at = -1;
        for (var i = 0; i < _posTeleports.Count && at < 0; i++)
            if (_posTeleports[i].Equals(left)) at = i;
        var had = at >= 0;
        if (had) _posTeleports.RemoveAt(at);
        if (_posTeleports.Count == 0)
        {
            if (had) _posTeleports.Add(left);
            return;
        }
        _nextTeleportPosition = _posTeleports[EngineRandom.Range(0, _posTeleports.Count)];
        transform.position = _nextTeleportPosition;
        if (had) _posTeleports.Add(left);
        _lastPosition = transform.position;
    }

    public void ChangeEnemyStateIvisible()
    {
        ChangeEnemyState(EnemyState.Invisible);
        Show(false);
    }

    public void ChangeEnemyStateNormal()
    {
        ChangeEnemyState(EnemyState.Normal);
        Show(true);
    }

    private void Show(bool shown)
    {
        if (_boxCollider is not null) _boxCollider.enabled = shown;
        _mmHealthBarCustom?.ShowProgressBar(shown);
        SetActive(_shadow, shown);
        SetActive(_aimTargetObj, shown);
        SetActive(_fxTeleport, shown);
    }

    public void SetCanChangePhase(bool can) => _canChangePhase = can;

    public void PlaySoundShoot() => AudioManager.PlaySound(_sound_shoot);
    public void PlaySoundShootBullet() => AudioManager.PlaySound(_sound_shoot_bullet);
    public void PlaySoundSlash() => AudioManager.PlaySound(_sound_stab);
    public void PlaySoundTeleport() => AudioManager.PlaySound(_sound_teleport);
    public void PlaySoundShowUp() => AudioManager.PlaySound(_sound_showUp);

    public override void DieSequence()
    {
        if (_coroutineChangePhase != null) StopCoroutine(_coroutineChangePhase);
        _coroutineChangePhase = null;
        // a sniper killed while hidden still shows its death
        ChangeEnemyState(EnemyState.Normal);
        SetActive(_gun, false);
        SetActive(_attackCollider, false);
        OnDead?.Invoke();
        AudioManager.PlaySound(_sound_die);
        var at = transform.position + new Vector3(0f, 1f, 0f);
        this.Delay(_timeWaitExplode, () =>
        {
            BossDeath.Fx(_fxExplosion, at);
            AudioManager.PlaySound(_sound_explosion);
        });
        base.DieSequence();
    }

    public override void Die()
    {
        base.Die();
        if (_isVictoryAfterDie && KorvexChapManager.Instance is { } sequencer) sequencer.Victory();
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null && go.activeSelf != active) go.SetActive(active);
    }
}

/// <summary>The steps both Arachnophilia bosses take on the wave's designated turns.</summary>
public static class ArachnophiliaTurns
{
    public static void ChangePhase(Turn? turn, int phase)
    {
        if (turn == null) return;
        foreach (var enemy in turn.Enemies)
            if (enemy is BaseGroundBossLogic boss && boss) boss.ChangePhase(0f, (BossPhase)phase);
    }

    /// <summary>The turn has ended and the run is in its last wave.</summary>
    public static bool EndedInLastWave(Turn? turn) =>
        turn != null && turn.state == Turn.State.Ended && KorvexChapManager.Instance is { } sequencer && sequencer.IsLastWave();
}
