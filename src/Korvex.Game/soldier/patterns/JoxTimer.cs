namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// The pattern package's frame driver: each frame it takes the frame time, moves every pattern bullet
/// in flight and only then steps every shot controller, so a bullet shot this frame first moves next frame.
/// </summary>
public sealed class JoxTimer : JoxSingletonMonoBehavior<JoxTimer>
{
    private const float BASE_FRAME_RATE = 60f;
    private const float BASE_FRAME_TIME = 1f / BASE_FRAME_RATE;

    public JoxUtil.TIME m_deltaTimeType = JoxUtil.TIME.DELTA_TIME;

    private float m_deltaTime;
    private float m_deltaTimeUnscaled;
    private float m_deltaTimeFixed;
    private float m_deltaFrameCount;
    private float m_deltaFrameCountUnscaled;
    private float m_deltaFrameCountFixed;
    private float m_totalFrameCount;
    private float m_totalFrameCountUnscaled;
    private float m_totalFrameCountFixed;
    private bool m_pausing;

    public JoxUtil.TIME deltaTimeType { get => m_deltaTimeType; set => m_deltaTimeType = value; }
    public bool pausing => m_pausing;

    public float deltaTime => m_pausing ? 0f : m_deltaTimeType switch
    {
        JoxUtil.TIME.UNSCALED_DELTA_TIME => m_deltaTimeUnscaled,
        JoxUtil.TIME.FIXED_DELTA_TIME => m_deltaTimeFixed,
        _ => m_deltaTime,
    };

    public float deltaFrameCount => m_pausing ? 0f : m_deltaTimeType switch
    {
        JoxUtil.TIME.UNSCALED_DELTA_TIME => m_deltaFrameCountUnscaled,
        JoxUtil.TIME.FIXED_DELTA_TIME => m_deltaFrameCountFixed,
        _ => m_deltaFrameCount,
    };

    public float totalFrameCount => m_deltaTimeType switch
    {
        JoxUtil.TIME.UNSCALED_DELTA_TIME => m_totalFrameCountUnscaled,
        JoxUtil.TIME.FIXED_DELTA_TIME => m_totalFrameCountFixed,
        _ => m_totalFrameCount,
    };

    /// <summary>The frame time the package runs on; 0 without a timer in the scene.</summary>
    public static float DeltaTimeOrZero => instance is { } t ? t.deltaTime : 0f;

    /// <summary>The 60-per-second frame count of this frame; 0 without a timer.</summary>
    public static float DeltaFrameCountOrZero => instance is { } t ? t.deltaFrameCount : 0f;

    public void Pause() => m_pausing = true;

    public void Resume() => m_pausing = false;

    protected override void Update()
    {
        UpdateTimes(Time.deltaTime, Time.unscaledDeltaTime);
        var dt = deltaTime;
        JoxBulletManager.Instance?.UpdateBullets(dt);
        JoxShotManager.Instance?.UpdateShots(dt);
    }

    /// <summary>The frame's times by kind, and the frame counts in 60-per-second frames.</summary>
    public void UpdateTimes(float scaled, float unscaled)
    {
        m_deltaTime = scaled;
        m_deltaTimeUnscaled = unscaled;
        // no vertical sync here: the refresh is the target frame rate, the base rate when none is set
        var refresh = Application.targetFrameRate > 0 ? Application.targetFrameRate : BASE_FRAME_RATE;
        m_deltaTimeFixed = refresh > 0 ? BASE_FRAME_RATE / refresh * BASE_FRAME_TIME : 0f;
        m_deltaFrameCount = m_deltaTime / BASE_FRAME_TIME;
        m_deltaFrameCountUnscaled = m_deltaTimeUnscaled / BASE_FRAME_TIME;
        m_deltaFrameCountFixed = m_deltaTimeFixed / BASE_FRAME_TIME;
        if (m_pausing) return;
        m_totalFrameCount += m_deltaFrameCount;
        m_totalFrameCountUnscaled += m_deltaFrameCountUnscaled;
        m_totalFrameCountFixed += m_deltaFrameCountFixed;
    }
}
