namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// A stock pattern that fires over several frames: each update waits out <see cref="m_delayTimer"/>, then
/// runs one step; a step that leaves a gap of zero or less runs the next at once, in the same frame.
/// </summary>
public abstract class JoxStepShot : JoxBaseShot
{
    [NonSerialized] protected int m_nowIndex;
    [NonSerialized] protected float m_delayTimer;

    public int nowIndex => m_nowIndex;

    protected void BeginSequence()
    {
        m_shooting = true;
        m_nowIndex = 0;
        m_delayTimer = 0f;
    }

    /// <summary>One step; false ends this update (nothing fired, or the sequence stopped).</summary>
    protected abstract bool RunStep();

    protected override void Update()
    {
        while (m_shooting)
        {
            if (m_delayTimer >= 0f)
            {
                m_delayTimer -= JoxTimer.DeltaTimeOrZero;
                if (m_delayTimer >= 0f) return;
            }
            // a step that fired nothing waits for the next frame, so a dry pool cannot spin a zero gap for ever
            if (!RunStep() || m_delayTimer > 0f) return;
        }
    }

    /// <summary>After a bullet: the fired event, then the gap before the next or, after the last, the finish (false).</summary>
    protected bool NextAfterFired(float gap)
    {
        FiredShot();
        m_nowIndex++;
        if (m_nowIndex >= m_bulletNum)
        {
            FinishedShot();
            return false;
        }
        m_delayTimer = gap;
        return true;
    }

    /// <summary>The fan rule: place <paramref name="i"/> of a fan of <paramref name="ways"/> about <paramref name="center"/>.</summary>
    public static float FanAngle(int i, int ways, float center, float between) =>
        JoxUtil.GetShiftedAngle(i, ways % 2 == 1 ? center : center - between * 0.5f, between);

    /// <summary>
    /// The shared fan step: up to <paramref name="ways"/> bullets around the centre <paramref name="centerOf"/>
    /// gives for the current index; then the fired event, and the gap or the finish.
    /// </summary>
    protected bool FanStep(int ways, float between, float gap, Func<float> centerOf, Action<JoxBullet, float> fire, Action? beforeNextFan = null)
    {
        var fired = 0;
        for (var i = 0; i < ways; i++)
        {
            var bullet = GetBullet(transform.position);
            if (bullet == null) break;
            fire(bullet, FanAngle(i, ways, centerOf(), between));
            fired++;
            m_nowIndex++;
            if (m_nowIndex >= m_bulletNum) break;
        }
        FiredShot();
        if (m_nowIndex < m_bulletNum)
        {
            beforeNextFan?.Invoke();
            m_delayTimer = gap;
        }
        else FinishedShot();
        return fired > 0;
    }
}
