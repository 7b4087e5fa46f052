namespace Korvex.Game.Abilities.Perks;

/// <summary>
/// At the wave start that follows its pick (while it is still the last perk taken), every live enemy
/// loses the share of its maximum health.
/// </summary>
public sealed class WeakeningBoss : Behaviour
{
    [SerializeField] private float _ratioHpLost;

    public float RatioHpLost { get => _ratioHpLost; set => _ratioHpLost = value; }

    protected override void Start() => InGameEvent.OnWaveSetPlayerReady += OnPlayerReady;

    protected override void OnDestroy() => InGameEvent.OnWaveSetPlayerReady -= OnPlayerReady;

    private void OnPlayerReady()
    {
        if (!PerkGenerate.HasInstance || PerkGenerate.Instance.listPerkActive.LastOrDefault(PerkType.Random) != PerkType.WeakeningBoss) return;
        if (!Level.HasInstance) return;
        foreach (var enemy in Level.Instance.ListEnemies.ToList())
        {
            if (enemy == null || enemy.enemyHealth is not { } health) continue;
            health.Damage((long)(_ratioHpLost * health.MaximumHealth));
        }
    }
}
