namespace Korvex.Game.Core.Effects;

/// <summary>
/// Flashes renderers with the fill colour: while blinking, the fill toggles every
/// <see cref="spriteBlinkingMiniDuration"/>; each time <see cref="spriteBlinkingTotalDuration"/> has passed
/// the fill goes off and <see cref="EndCycle"/> says whether the blink goes on.
/// </summary>
public abstract class RendererFillBlink : Behaviour
{
    public Renderer?[]? renderAvatars;
    public Color colorBlink = new(255, 255, 255, 255);
    public float fillPhase = 0.8f;
    public float spriteBlinkingMiniDuration = 0.1f;
    public float spriteBlinkingTotalDuration = 0.3f;
    public float spriteBlinkingTimer;
    public float spriteBlinkingTotalTimer;
    public float cacheFillPhase;
    public bool startBlinking;
    public string? fillPhaseShader;
    public Color customColor;

    private RendererProperties mpb = new();

    protected override void Awake() => SetUpMPB();

    public void SetUpMPB()
    {
        customColor = BlinkProperties.RoundTrip(colorBlink);
        mpb = BlinkProperties.Create(customColor);
    }

    protected override void OnDisable() => ApplyPhase(0f);

    /// <summary>Called when a cycle has run its total time; true to keep blinking.</summary>
    protected abstract bool EndCycle();

    protected override void Update()
    {
        if (!startBlinking) return;
        var dt = Time.deltaTime;
        spriteBlinkingTotalTimer += dt;
        if (spriteBlinkingTotalTimer >= spriteBlinkingTotalDuration)
        {
            startBlinking = EndCycle();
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

    protected void ApplyPhase(float phase)
    {
        if (IsNullOrEmpty(renderAvatars)) return;
        BlinkProperties.Apply(mpb, renderAvatars, phase);
    }
}
