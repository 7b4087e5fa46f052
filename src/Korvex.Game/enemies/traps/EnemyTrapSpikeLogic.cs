/*
 * Lays out a spike strip around its own centre from a tile count and a tile width. Spawn runs
 * SetupTrap, which first tops up the list of middle pieces, then places the ends, then shows,
 * hides and places the middles, and finally sizes the collider. The list only grows, so a shorter
 * strip hides its surplus pieces.
 */
namespace Korvex.Game.Enemies.Traps;

/// <summary>
/// A spike strip <see cref="_doubleLength"/> tiles long: two end pieces and the middle pieces between
/// them, its collider as wide as the strip. Middle pieces are made on demand and reused across spawns.
/// </summary>
public class EnemyTrapSpikeLogic : BaseEnemyLogic
{
    public int _doubleLength = 2;
    public float _defaultLengthEachSprite = 0.5f;
    public Transform? _cornerLeft;
    public Transform? _cornerRight;
    public Transform? _cornerCenter;
    public Transform? _centerParent;
    public List<Transform> _cornerCenterExtends = new();
    public ParticleSystem? _fxExplode;
    protected override Korvex.Engine.Core.Component? DeathBlast => _fxExplode;
    private BoxCollider2D? _boxCollider2D;

    protected override void Awake()
    {
        base.Awake();
        _boxCollider2D = GetComponent<BoxCollider2D>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        SetupTrap();
    }

    /// <summary>
    /// Only stores the count; the strip changes when SetupTrap next runs, as it does at each
    /// completed spawn.
    /// </summary>
    [EnemyAction("BaseMovement/ChangeDoubleLength")]
    public void ChangeDoubleLength(int length) => _doubleLength = length;

    public void SetupTrap()
    {
        var n = _doubleLength;
        var w = _defaultLengthEachSprite;
        // Two of the n tiles are the ends, so n - 2 middles are needed; a count of 2 or less makes
        // none.
        while (_cornerCenter is not null && _cornerCenterExtends.Count < n - 2)
        {
            var piece = Instantiate(_cornerCenter.gameObject, _centerParent ?? transform, false);
            piece.SetActive(true);
            _cornerCenterExtends.Add(piece.transform);
        }
        // Distance from the centre to the middle of an end tile: 4 tiles of 0.5 give 0.75, so the
        // ends sit at -0.75 and 0.75, the middles at -0.25 and 0.25, and the collider is 2 wide.
        var half = (n - 1) * 0.5f * w;
        if (_cornerLeft is not null) _cornerLeft.localPosition = new Vector3(-half, _cornerLeft.localPosition.Y, _cornerLeft.localPosition.Z);
        if (_cornerRight is not null) _cornerRight.localPosition = new Vector3(half, _cornerRight.localPosition.Y, _cornerRight.localPosition.Z);
        var left = _cornerLeft?.localPosition ?? new Vector3(-half, 0f, 0f);
        for (var i = 0; i < _cornerCenterExtends.Count; i++)
        {
            var piece = _cornerCenterExtends[i];
            var on = i < n - 2;
            piece.gameObject.SetActive(on);
            // Offsets start from the left end's local position, so the middles' parent must share
            // that local space for the tiles to line up.
            if (on) piece.localPosition = left + new Vector3(w * (i + 1), 0f, 0f);
        }
        if (_boxCollider2D is not null) _boxCollider2D.size = new Vector2(w * n, _boxCollider2D.size.Y);
    }

    public override void DieSequence() => TrapDeath.Explode(this, _fxExplode);
}
