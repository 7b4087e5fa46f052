namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// On the soldier: while an enemy's touch-damage body stays in contact, its contact handling is run
/// again every <see cref="_timeToReactive"/> seconds of physics time, so staying against an enemy keeps
/// hurting (the soldier's own immunity still decides whether a repeat lands).
/// </summary>
public class TriggerDamageCollide : Behaviour, ITriggerHandler2D
{
    public float _timeToReactive = 0.3f;

    private Collider2D? _playerCollider;
    private readonly List<DamageOnTouch> _listTouched = new();
    private readonly WaitForFixedUpdate _waitFixed = new();

    public IReadOnlyList<DamageOnTouch> Touched => _listTouched;

    protected override void Awake() => _playerCollider = GetComponent<Collider2D>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Touch(other) is not { } touch) return;
        StartCoroutine(Repeat(touch));
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (Touch(other) is { } touch) _listTouched.Remove(touch);
    }

    private static DamageOnTouch? Touch(Collider2D other)
    {
        if ((LayerContainer.layerEnemy.layerMask & (1 << (other.gameObject.layer & 31))) == 0) return null;
        return other.gameObject.GetComponent<DamageOnTouch>();
    }

    private IEnumerator Repeat(DamageOnTouch touch)
    {
        _listTouched.Add(touch);
        var timer = 0f;
        while (_listTouched.Contains(touch))
        {
            if (touch == null)
            {
                _listTouched.RemoveAll(t => t == null);
                yield break;
            }
            timer += Time.fixedDeltaTime;
            if (HazardTick.Reached(timer, _timeToReactive))
            {
                if (_playerCollider is not null) touch.Colliding(_playerCollider);
                timer = 0f;
            }
            yield return _waitFixed;
        }
    }
}
