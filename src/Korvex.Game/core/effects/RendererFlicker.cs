using Korvex.Engine.Core;
using Korvex.Engine.Rendering;

namespace Korvex.Game.Core.Effects;

/// <summary>A blink that never ends: the fill toggles every tenth of a second until the object is switched off.</summary>
public class RendererFlicker : Behaviour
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
    // kept as given; the flicker runs until switched off whatever they say
    public bool isLoop;
    public int numBlink;

    private RendererProperties mpb = new();

    protected override void Awake() => SetUpMPB();

    public void SetUpMPB()
    {
        customColor = BlinkProperties.RoundTrip(colorBlink);
        mpb = BlinkProperties.Create(customColor);
    }

    public void ActiveBlinkRenderer(bool isLoop, int numBlink)
    {
        this.isLoop = isLoop;
        this.numBlink = numBlink;
        startBlinking = true;
    }

    protected override void OnDisable() => ApplyPhase(0f);

    protected override void Update()
    {
        if (!startBlinking) return;
        var dt = Time.deltaTime;
        spriteBlinkingTotalTimer += dt;
        if (spriteBlinkingTotalTimer >= spriteBlinkingTotalDuration)
        {
            // the cycle starts again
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
