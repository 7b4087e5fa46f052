namespace Korvex.Game.Abilities.Devices;

/// <summary>
/// The SWAT smoke cloud: the bomb shows for a moment, then the smoke; a soldier inside it dodges more
/// by <see cref="dodgeChangeBonusRatio"/>. Hiding the cloud with him inside counts as his leaving it.
/// </summary>
public class SmokeBomb : Behaviour, ITriggerHandler2D
{
    public const float TIME_ACTIVE_BOMB_SPINE = 0.1f;

    public GameObject? _bombSpine;
    public GameObject? _fxSmoke;
    public float dodgeChangeBonusRatio;

    // the bonus each soldier got on entry, so a later change of the ratio takes off what was added
    private readonly Dictionary<PlayerHealth, float> _given = new();

    public int Inside => _given.Count;

    protected override void OnEnable()
    {
        _bombSpine?.SetActive(true);
        _fxSmoke?.SetActive(false);
        StartCoroutine(ShowSmoke());
    }

    private IEnumerator ShowSmoke()
    {
        yield return new WaitForSeconds(TIME_ACTIVE_BOMB_SPINE);
        _bombSpine?.SetActive(false);
        _fxSmoke?.SetActive(true);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsPlayer(other) || other.GetComponentInParent<PlayerHealth>() is not { } health || _given.ContainsKey(health)) return;
        health.IncreaseDodgeRatio(dodgeChangeBonusRatio);
        _given[health] = dodgeChangeBonusRatio;
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.GetComponentInParent<PlayerHealth>() is not { } health || !_given.Remove(health, out var bonus)) return;
        health.DecreaseDodgeRatio(bonus);
    }

    // the exit report may not come when the whole object is switched off: give back what is left
    protected override void OnDisable()
    {
        foreach (var (health, bonus) in _given) if (health) health.DecreaseDodgeRatio(bonus);
        _given.Clear();
    }

    private static bool IsPlayer(Collider2D other) => other.gameObject.layer == LayerMask.NameToLayer("Player");
}
