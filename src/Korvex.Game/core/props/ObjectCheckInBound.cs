/*
 * Watches a position against a box from a coroutine that looks once per frame. The stored inside
 * flag is compared with the fresh result, so a response fires on a change and not while the object
 * stays on one side.
 */
namespace Korvex.Game.Core.Props;

/// <summary>Fires a response when its object enters its box and another when it leaves; where it starts fires nothing.</summary>
public class ObjectCheckInBound : Behaviour
{
    public Bounds _bounds;
    public UIEvent _OnInBounds = new();
    public UIEvent _OnOutBounds = new();

    private bool _isInBound;
    private Coroutine? _check;
    private bool _enabledOnce;

    public bool InBound => _isInBound;

    protected override void OnEnable()
    {
        if (_enabledOnce) return;
        _enabledOnce = true;
        StartCoroutineCheckBound();
    }

    public void StartCoroutineCheckBound()
    {
        // Stopping the earlier check keeps a restart from running two loops that share _isInBound.
        if (_check is not null) StopCoroutine(_check);
        _check = StartCoroutine(CheckBound());
    }

    public bool IsInBound(System.Numerics.Vector3 pos) => _bounds.Contains(pos);

    private IEnumerator CheckBound()
    {
        // Seeding the flag with the present side makes the first comparison find no change.
        _isInBound = IsInBound(transform.position);
        while (gameObject.activeInHierarchy)
        {
            var inside = IsInBound(transform.position);
            if (inside && !_isInBound)
            {
                _isInBound = true;
                _OnInBounds.Invoke();
            }
            else if (!inside && _isInBound)
            {
                _isInBound = false;
                _OnOutBounds.Invoke();
            }
            yield return null;
        }
        _check = null;
    }
}
