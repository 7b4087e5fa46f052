namespace Korvex.Game.Core.Scenes;

/// <summary>Picks the target frame rate from the display: 60 on multiples of 60, else 90 on multiples of 90, else the display's own.</summary>
public sealed class FramerateController : PersistentSingleton<FramerateController>
{
    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this)) return;
        SetTargetFrameRate(PickFrameRate(Application.displayRefreshRate));
    }

    public static int PickFrameRate(int refreshRate)
    {
        if (refreshRate <= 0) return 60;
        if (refreshRate % 60 == 0) return 60;
        if (refreshRate % 90 == 0) return 90;
        return refreshRate;
    }

    public void SetTargetFrameRate(int frameRate) => Application.targetFrameRate = frameRate;
}
