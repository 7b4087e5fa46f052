namespace Korvex.Game.Enemies.Drones;

/// <summary>
/// The teleport drone: its brain makes it vanish (no collider, Invisible) and reappear at a free random
/// point inside the level bounds. The draws are bounded: when none of them is free it reappears where it
/// vanished, with one warning.
/// </summary>
public class DroneTeleportLogic : BaseEnemyLogic
{
    public const int MaxDraws = 32;

    public DroneTeleportSpine? _spine;
    // kept callbacks, made with the copy: a method group makes a new delegate at every teleport, and one made at
    // the first teleport was made mid-fight by a pooled copy woken late
    private readonly Action _findPoint, _appeared;

    public DroneTeleportLogic() => (_findPoint, _appeared) = (FindSuitablePointToTeleport, Appeared);
    public AIBrain? _brain;
    public BoxCollider2D? _col;
    public Vector3 _posRandom;
    public Bounds _bounds;
    public RaycastHit2D _hit;
    public float _offSetSize = 0.5f;
    public GameObject? _fxEye;
    public ParticleSystem? _tele_start;
    public ParticleSystem? _tele_end;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _brain = GetComponentInChildren<AIBrainController>()?.Brains.FirstOrDefault();
        if (_brain is not null && EnemyTargets.PlayerCore() is { } core) _brain.Target = core;
        _col ??= GetComponent<BoxCollider2D>();
        _bounds = KorvexLevelManager.Instance.LevelBounds;
        _spine ??= GetComponent<DroneTeleportSpine>();
    }

    public void StartTeleport()
    {
        if (_col is not null) _col.enabled = false;
        ChangeEnemyState(EnemyState.Invisible);
        EnableFxEye(false);
        _tele_start?.Play();
        if (_spine is not null) _spine.AnimTeleport(_findPoint);
        else FindSuitablePointToTeleport();
    }

    /// <summary>Draws points in the level bounds until one is clear of walls, at most <see cref="MaxDraws"/> times.</summary>
    public void FindSuitablePointToTeleport()
    {
        var size = (_col is not null ? _col.size * new Vector2(MathF.Abs(transform.localScale.X), MathF.Abs(transform.localScale.Y)) : Vector2.One) * _offSetSize;
        for (var i = 0; i < MaxDraws; i++)
        {
            _posRandom = new Vector3(EngineRandom.Range(_bounds.min.X, _bounds.max.X), EngineRandom.Range(_bounds.min.Y, _bounds.max.Y), 0f);
            _hit = Physics2D.BoxCast(new Vector2(_posRandom.X, _posRandom.Y), size, 0f, Vector2.Zero, 0f, LayerContainer.layerPlatformAndPushables.layerMask);
            if (!_hit)
            {
                transform.position = _posRandom;
                return;
            }
        }
        Debug.LogWarning($"\"{name}\": no free point in the level bounds after {MaxDraws} draws; it reappears where it vanished");
    }

    public void StartToAppear()
    {
        _tele_end?.Play();
        if (_spine is not null) _spine.AnimAppear(_appeared);
        else Appeared();
    }

    private void Appeared()
    {
        if (_col is not null) _col.enabled = true;
        ChangeEnemyState(EnemyState.Normal);
        EnableFxEye(true);
    }

    public void EnableFxEye(bool enable) => _fxEye?.SetActive(enable);

    public override void DieSequence()
    {
        TweenRunner.Kill(transform);
        StopAllCoroutines();
        base.DieSequence();
    }
}
