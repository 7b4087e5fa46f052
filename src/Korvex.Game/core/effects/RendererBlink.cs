namespace Korvex.Game.Core.Effects;

/// <summary>
/// Flashes renderers with the fill colour when their character is hit: the fill toggles every
/// <see cref="RendererFillBlink.spriteBlinkingMiniDuration"/> until
/// <see cref="RendererFillBlink.spriteBlinkingTotalDuration"/> has passed. The toggle state carries over
/// from one blink to the next.
/// </summary>
public class RendererBlink : RendererFillBlink
{
    public bool isActiveByHit;
    /// <summary>The health component: one offering <see cref="IHitNotifier"/>, or an enemy's health.</summary>
    public Behaviour? health;

    // made with the component: a copy first switched on mid-fight (a decoy) made them there
    private readonly Action<ICharacterLife> _onPlayerHit;
    private readonly Action _onHit;

    public RendererBlink()
    {
        spriteBlinkingTotalDuration = 0.301f;
        _onPlayerHit = ActiveBlinkRenderer;
        _onHit = ActiveBlinkRenderer;
    }

    protected override void Awake()
    {
        base.Awake();
        health ??= GetComponentInParent<IHitNotifier>() as Behaviour ?? GetComponentInParent<EnemyHealth>();
    }

    protected override void OnEnable()
    {
        switch (health)
        {
            case IHitNotifier n:
                n.OnPlayerHit += _onPlayerHit;
                if (isActiveByHit) n.OnHit += _onHit;
                break;
        }
    }

    protected override void OnDisable()
    {
        switch (health)
        {
            case IHitNotifier n:
                n.OnPlayerHit -= _onPlayerHit;
                n.OnHit -= _onHit;
                break;
        }
        base.OnDisable();
    }

    public virtual void ActiveBlinkRenderer(ICharacterLife character)
    {
        if (character.IsDead) return;
        startBlinking = true;
    }

    public virtual void ActiveBlinkRenderer() => startBlinking = true;

    // one cycle per hit
    protected override bool EndCycle() => false;
}
