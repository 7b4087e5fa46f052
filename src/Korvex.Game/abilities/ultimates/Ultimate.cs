namespace Korvex.Game.Abilities.Ultimates;

/// <summary>What the class ultimates on the player share: his gun and health, and the damage-and-health raise of a pick.</summary>
public abstract class Ultimate : Behaviour
{
    protected PlayerJox? _jox;
    protected PlayerHealth? _health;

    protected override void Awake() => OnCreate();

    protected virtual void OnCreate()
    {
        _jox = GetComponent<PlayerJox>();
        _health = GetComponent<PlayerHealth>();
    }

    public void IncreaseDamageAndHealth(float r)
    {
        IncreaseDamage(r);
        _health?.IncreaseHealth(r);
    }

    public void IncreaseDamage(float r) => _jox?.IncreaseDamage(r, false);

    public void InCreaseHealth(float r) => _health?.IncreaseHealth(r);

    /// <summary>The second pick's ratio that turns the first pick's factor 1 + a into 1 + a1.</summary>
    public static float UpgradeRatio(float a, float a1) => (1f + a1) / (1f + a) - 1f;
}
