/*
 * Stretches a box collider into a flame that starts at the object's origin and lengthens while it
 * burns. SetTarget comes first, giving the transform and character that LateUpdate then copies
 * position, rotation and facing from. ActiveFlame runs Grow, and StopFlame cancels it and turns
 * collider and effect off; _grow is the handle both use so that two growths never overlap.
 */
namespace Korvex.Game.Abilities.Ultimates;

/// <summary>The Engineer ultimate's flame: a damage zone that grows from the gun outward and follows the gun and the facing.</summary>
public class Flamethrower : DamageOnStay
{
    public float _length = 4f;
    public float _speedFlame = 8f;
    public GameObject? _fxFlame;
    private bool _isFlip;
    private Transform? _target;
    private PlatformerCharacter? _character;
    private BoxCollider2D? _boxCollider2D;
    private Coroutine? _grow;

    public float Width => _boxCollider2D?.size.X ?? 0f;
    public bool Burning => _boxCollider2D is not null && _boxCollider2D.enabled;

    protected override void Awake()
    {
        base.Awake();
        _boxCollider2D = GetComponent<BoxCollider2D>();
        if (_boxCollider2D is not null) _boxCollider2D.enabled = false;
        _fxFlame?.SetActive(false);
    }

    public void SetTarget(Transform target, PlatformerCharacter? character)
    {
        _target = target;
        _character = character;
        // Records the side the scale is about to show, so Face flips only on a later turn; the
        // scale is expected unmirrored on entry.
        _isFlip = character?.IsFacingRight ?? true;
        if (_isFlip) FlipX();
    }

    public void ActiveFlame()
    {
        if (_grow is not null) StopCoroutine(_grow);
        _grow = isActiveAndEnabled ? StartCoroutine(Grow()) : null;
    }

    private IEnumerator Grow()
    {
        _fxFlame?.SetActive(true);
        if (_boxCollider2D is null) yield break;
        _boxCollider2D.enabled = true;
        _boxCollider2D.size = new Vector2(0f, _boxCollider2D.size.Y);
        while (_boxCollider2D.size.X < _length)
        {
            // The cap lands width exactly on _length, which ends the loop: 4 units at 8 per second
            // take about 0.5 s.
            var width = MathF.Min(_length, _boxCollider2D.size.X + _speedFlame * Time.deltaTime);
            _boxCollider2D.size = new Vector2(width, _boxCollider2D.size.Y);
            // Half the width back keeps one edge at the origin: width 3 spans -3 to 0, and the
            // negative scale mirrors that when facing right.
            _boxCollider2D.offset = new Vector2(-width / 2f, 0f);
            yield return null;
        }
        _grow = null;
    }

    public void StopFlame()
    {
        if (_grow is not null) StopCoroutine(_grow);
        _grow = null;
        _fxFlame?.SetActive(false);
        if (_boxCollider2D is not null) _boxCollider2D.enabled = false;
    }

    protected override void LateUpdate()
    {
        Face();
        if (_target is not null && _target)
        {
            transform.position = _target.position;
            transform.rotation = _target.rotation;
        }
        Face();
    }

    private void Face()
    {
        var right = _character?.IsFacingRight ?? _isFlip;
        if (right == _isFlip) return;
        _isFlip = right;
        FlipX();
    }

    private void FlipX()
    {
        var s = transform.localScale;
        transform.localScale = new Vector3(-s.X, s.Y, s.Z);
    }
}
