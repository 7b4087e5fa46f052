using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
namespace Korvex.Game.Core.Effects;

/// <summary>
/// Flashes renderers with the fill colour when their character is hit: the fill toggles every
/// <see cref="spriteBlinkingMiniDuration"/> until <see cref="spriteBlinkingTotalDuration"/> has passed.
/// The toggle state carries over from one blink to the next.
/// </summary>
public class RendererBlink : Behaviour
{
    public bool isActiveByHit;
    public Renderer?[]? renderAvatars;
    public Color colorBlink = new(255, 255, 255, 255);
    public float fillPhase = 0.8f;
    public float spriteBlinkingMiniDuration = 0.1f;
    public float spriteBlinkingTotalDuration = 0.301f;
    public float spriteBlinkingTimer;
    public float spriteBlinkingTotalTimer;
    public float cacheFillPhase;
    public bool startBlinking;
    public string? fillPhaseShader;
    public Color customColor;
    /// <summary>The health component: one offering <see cref="IHitNotifier"/>, or an enemy's health.</summary>
    public Behaviour? health;

    private RendererProperties mpb = new();

    protected override void Awake()
    {
        SetUpMPB();
        health ??= GetComponentInParent<IHitNotifier>() as Behaviour ?? GetComponentInParent<EnemyHealth>();
    }

    public void SetUpMPB()
    {
        customColor = BlinkProperties.RoundTrip(colorBlink);
        mpb = BlinkProperties.Create(customColor);
    }

    protected override void OnEnable()
    {
        switch (health)
        {
            case IHitNotifier n:
                n.OnPlayerHit += ActiveBlinkRenderer;
                if (isActiveByHit) n.OnHit += ActiveBlinkRenderer;
                break;
            case EnemyHealth e when isActiveByHit:
                e.OnHit += ActiveBlinkRenderer;
                break;
        }
    }

    protected override void OnDisable()
    {
        switch (health)
        {
            case IHitNotifier n:
                n.OnPlayerHit -= ActiveBlinkRenderer;
                n.OnHit -= ActiveBlinkRenderer;
                break;
            case EnemyHealth e:
                e.OnHit -= ActiveBlinkRenderer;
                break;
        }
        ApplyPhase(0f);
    }

    public virtual void ActiveBlinkRenderer(ICharacterLife character)
    {
        if (character.IsDead) return;
        startBlinking = true;
    }

    public virtual void ActiveBlinkRenderer() => startBlinking = true;

    protected override void Update()
    {
        if (!startBlinking) return;
        var dt = Time.deltaTime;
        spriteBlinkingTotalTimer += dt;
        if (spriteBlinkingTotalTimer >= spriteBlinkingTotalDuration)
        {
            startBlinking = false;
            spriteBlinkingTotalTimer = 0f;
            ApplyPhase(0f);
            return;
        }
        spriteBlinkingTimer += dt;
        if (spriteBlinkingTimer < spriteBlinkingMiniDuration) return;
        spriteBlinkingTimer = 0f;
        cacheFillPhase = cacheFillPhase != 0f ? 0f : fillPhase;
        ApplyPhase(cacheFillPhase);
    }

    public void ResetBlink()
    {
        spriteBlinkingTimer = 0f;
        spriteBlinkingTotalTimer = 0f;
        cacheFillPhase = 0f;
    }

    public static bool IsNullOrEmpty<T>(T[]? array) => array is null || array.Length == 0;

    private void ApplyPhase(float phase)
    {
        if (IsNullOrEmpty(renderAvatars)) return;
        BlinkProperties.Apply(mpb, renderAvatars, phase);
    }
}
