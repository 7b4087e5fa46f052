namespace Korvex.Dev.Debugging;

/// <summary>Frames per second on unscaled time, measured <see cref="updateRateSeconds"/> times a second; it keeps counting while paused.</summary>
public sealed class UIFPS : Behaviour
{
    public string formatedString = "{value} FPS";
    public Text? txtFps;
    public float updateRateSeconds = 4f;
    public int frameCount;
    public float dt;
    public float fps;

    protected override void Update() => Tick(Time.unscaledDeltaTime);

    public void Tick(float unscaled)
    {
        frameCount++;
        dt += unscaled;
        var interval = 1f / updateRateSeconds;
        if (dt > interval)
        {
            fps = frameCount / dt;
            dt -= interval;
            frameCount = 0;
        }
        if (txtFps is not null) txtFps.text = formatedString.Replace("{value}", MathF.Round(fps, 1).ToString("0", CultureInfo.InvariantCulture));
    }
}
