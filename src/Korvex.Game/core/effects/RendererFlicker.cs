namespace Korvex.Game.Core.Effects;

/// <summary>A blink that never ends: the fill toggles every tenth of a second until the object is switched off.</summary>
public class RendererFlicker : RendererFillBlink
{
    // kept as given; the flicker runs until switched off whatever they say
    public bool isLoop;
    public int numBlink;

    public void ActiveBlinkRenderer(bool isLoop, int numBlink)
    {
        this.isLoop = isLoop;
        this.numBlink = numBlink;
        startBlinking = true;
    }

    // the cycle starts again
    protected override bool EndCycle() => true;
}
