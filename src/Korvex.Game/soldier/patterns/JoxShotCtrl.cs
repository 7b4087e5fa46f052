namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// The emitter controller every gun fires through. It holds an ordered list of entries (a pattern and
/// the wait after it) and, once started, is stepped by <see cref="JoxShotManager"/> through five steps:
/// start delay, start the entry's pattern, wait, pick the next entry (in order or at random without
/// repetition), then loop or finish. It also carries the damage model of its patterns.
/// </summary>
public partial class JoxShotCtrl : JoxMonoBehaviour
{
    public const float STOPPED_DELAY = 99999f;

    public JoxUtil.AXIS m_axisMove = JoxUtil.AXIS.X_AND_Y;
    public bool m_inheritAngle;
    public bool m_startOnAwake = true;
    public float m_startOnAwakeDelay = 1f;
    public bool m_startOnEnable;
    public float m_startOnEnableDelay = 1f;
    public bool m_loop = true;
    public bool m_atRandom;
    public bool _fireNextShotInListEachCall;
    public List<ShotInfo> m_shotList = new();
    [NonSerialized] public UIEvent m_shotRoutineFinishedCallbackEvents = new();

    private bool m_shooting;
    private UpdateStep m_updateStep = UpdateStep.StartDelay;
    private int m_nowIndex;
    private float m_delayTimer;
    private readonly List<ShotInfo> m_randomShotList = new(32);
    private int _indexCounter;
    [NonSerialized] public UIEvent m_shotRoutineStoppedCallbackEvents = new();

    /// <summary>
    /// Seconds between two starts of the pattern while this controller loops: one round of its list's
    /// after-delays over the times the pattern is listed; 0 when it is not listed, does not loop or waits nothing.
    /// With <paramref name="raise"/>, as they would be with that much more on every entry's multiplier.
    /// </summary>
    public float SecondsBetweenStarts(JoxBaseShot shot, float raise = 0f)
    {
        if (!m_loop) return 0f;
        var round = 0f;
        var listed = 0;
        foreach (var entry in m_shotList)
        {
            round += AfterDelayRaised(entry, raise);
            if (ReferenceEquals(entry.m_shotObj, shot)) listed++;
        }
        return listed > 0 && round > 0f ? round / listed : 0f;
    }

    /// <summary>The entry's wait after its pattern were <paramref name="raise"/> added to its multiplier, as <see cref="UpdateFirerate(ShotInfo, float)"/> would set it.</summary>
    public static float AfterDelayRaised(ShotInfo entry, float raise)
    {
        if (!(raise > 0f)) return entry.m_afterDelay;
        var multiplier = entry.firerateMultiplier + (1f + raise) - 1f;
        return multiplier > 0f ? entry.afterDelayInit / multiplier : STOPPED_DELAY;
    }

    public bool shooting => m_shooting;
    public UpdateStep Step => m_updateStep;
    public float DelayTimer => m_delayTimer;
    public int NowIndex => m_nowIndex;

    private List<ShotInfo> ActiveList => m_atRandom ? m_randomShotList : m_shotList;

    protected override void Awake()
    {
        foreach (var entry in m_shotList) entry.InitAfterDelay();
    }

    protected override void Start()
    {
        if (m_startOnAwake) StartShotRoutine(m_startOnAwakeDelay);
    }

    protected override void OnEnable()
    {
        JoxShotManager.Instance?.AddShot(this);
        if (m_startOnEnable) StartShotRoutine(m_startOnEnableDelay);
        _indexCounter = 0;
    }

    protected override void OnDisable()
    {
        m_shooting = false;
        if (JoxShotManager.HaveInstance()) JoxShotManager.Instance!.RemoveShot(this);
    }

    public void StartShotRoutine(float startDelay = 0f)
    {
        var anyPattern = false;
        var anyWait = false;
        foreach (var entry in m_shotList)
        {
            if (entry.m_shotObj != null) anyPattern = true;
            if (entry.m_afterDelay > 0f) anyWait = true;
        }
        if (!anyPattern) return;
        // a looping list of zero waits would fire without end in one frame
        if (m_loop && !anyWait) return;
        if (m_shooting) return;

        m_shooting = true;
        m_delayTimer = startDelay;
        m_updateStep = startDelay > 0f ? UpdateStep.StartDelay : UpdateStep.StartShot;
        if (m_atRandom)
        {
            m_randomShotList.Clear();
            m_randomShotList.AddRange(m_shotList);
            m_nowIndex = RandomWrapper.Range(m_shotList.Count);
        }
        else if (_fireNextShotInListEachCall)
        {
            m_nowIndex = _indexCounter;
            ChangeCounterIndex();
        }
        else m_nowIndex = 0;
    }

    /// <summary>One step of the routine; several entries fire in one call when their waits are zero.</summary>
    public void UpdateShot(float deltaTime)
    {
        while (true)
        {
            if (!m_shooting) return;
            if (m_updateStep == UpdateStep.FinishShot)
            {
                Finish();
                return;
            }
            if (m_updateStep == UpdateStep.StartDelay)
            {
                if (m_delayTimer > 0f)
                {
                    m_delayTimer -= deltaTime;
                    return;
                }
                m_delayTimer = 0f;
                m_updateStep = UpdateStep.StartShot;
            }

            var list = ActiveList;
            // the list was shortened under a running routine: finish rather than read past its end
            if (m_nowIndex < 0 || m_nowIndex >= list.Count)
            {
                Finish();
                return;
            }
            var entry = list[m_nowIndex];

            if (m_updateStep == UpdateStep.StartShot)
            {
                if (entry.m_shotObj != null)
                {
                    entry.onStartShot?.Invoke();
                    entry.m_shotObj.SetShotCtrl(this);
                    entry.m_shotObj.Shot();
                }
                m_delayTimer = 0f;
                m_updateStep = UpdateStep.WaitDelay;
                if (!m_shooting) return;
            }

            if (m_updateStep == UpdateStep.WaitDelay)
            {
                if (entry.m_afterDelay > 0f && entry.m_afterDelay > m_delayTimer)
                {
                    m_delayTimer += deltaTime;
                    return;
                }
                m_delayTimer = 0f;
                m_updateStep = UpdateStep.UpdateIndex;
            }

            if (m_updateStep == UpdateStep.UpdateIndex)
            {
                if (m_atRandom)
                {
                    m_randomShotList.RemoveAt(m_nowIndex);
                    if (m_loop && m_randomShotList.Count == 0) m_randomShotList.AddRange(m_shotList);
                    if (m_randomShotList.Count == 0)
                    {
                        Finish();
                        return;
                    }
                    m_nowIndex = RandomWrapper.Range(m_randomShotList.Count);
                }
                else
                {
                    if (!m_loop && m_nowIndex >= m_shotList.Count - 1)
                    {
                        Finish();
                        return;
                    }
                    m_nowIndex = (m_nowIndex + 1) % m_shotList.Count;
                }
                m_updateStep = UpdateStep.StartShot;
            }
        }
    }

    private void Finish()
    {
        m_updateStep = UpdateStep.FinishShot;
        m_shooting = false;
        m_shotRoutineFinishedCallbackEvents.Invoke();
    }

    public void StopShotRoutine()
    {
        m_shooting = false;
        m_shotRoutineStoppedCallbackEvents.Invoke();
    }

    public void StopShotRoutineAndPlayingShot()
    {
        m_shooting = false;
        foreach (var entry in m_shotList)
            if (entry.m_shotObj != null) entry.m_shotObj.FinishedShot();
    }

    /// <summary>The manager's stop of every controller: stopped events, then every pattern finishes.</summary>
    internal void StopShotRoutineFromManager()
    {
        StopShotRoutine();
        for (var i = 0; i < m_shotList.Count; i++)
            if (m_shotList[i].m_shotObj is { } pattern && pattern != null) pattern.FinishedShot();
    }

    public void ChangeCounterIndex() => _indexCounter = _indexCounter < m_shotList.Count - 1 ? _indexCounter + 1 : 0;
}
