namespace Korvex.Game.Soldier.Gun;

// Starting with the stagger, stopping, and fire-rate changes held back while the gun fires.
public partial class PlayerJox
{
    private static readonly WaitForEndOfFrame EndOfFrame = new();

    /// <summary>Every controller: the main group, then each backup group, then each combust group.</summary>
    public IEnumerable<JoxShotCtrl> AllControllers()
    {
        foreach (var c in _joxMain.All()) yield return c;
        foreach (var g in _joxBackups)
            foreach (var c in g.All()) yield return c;
        foreach (var g in _joxCombusts)
            foreach (var c in g.All()) yield return c;
    }

    /// <summary>The controllers the crit and next-shot changes reach: main and backup groups, not combust groups.</summary>
    public IEnumerable<JoxShotCtrl> MainAndBackupControllers()
    {
        foreach (var c in _joxMain.All()) yield return c;
        foreach (var g in _joxBackups)
            foreach (var c in g.All()) yield return c;
    }

    public void StartShoot()
    {
        if (NoMain()) return;
        // the last of the main and backup controllers, by loops: the gun starts and stops many times a wave
        lastJoxShot = LastIn(_joxMain, null);
        foreach (var g in _joxBackups) lastJoxShot = LastIn(g, lastJoxShot);
        var main = _joxMain.listJoxShotCtrls[0];
        if (main.m_shotList.Count == 0) throw new InvalidOperationException($"The gun's main controller \"{main.name}\" has no entry");
        var n = _joxMain.listJoxShotCtrlsDelay.Count;
        var b = _joxBackups.Count;
        var a = main.m_shotList[0].m_afterDelay;
        var t = b > 0 ? a / (n * 2 + 5) : a / (n + 5);
        _timeDelay = t;
        AimAtTarget();
        StartGroup(_joxMain, 0f, t);
        for (var i = 0; i < b; i++) StartGroup(_joxBackups[i], n * t + (i + 1) * t / (b + 1), t);
        foreach (var g in _joxCombusts) StartGroup(g, 0f, t);
        onStartShot?.Invoke();
    }

    private static JoxShotCtrl? LastIn(Jox group, JoxShotCtrl? last)
    {
        foreach (var c in group.listJoxShotCtrls) last = c;
        foreach (var list in group.listJoxShotCtrlsDelay)
            foreach (var c in list) last = c;
        return last;
    }

    private static void StopGroup(Jox group)
    {
        foreach (var c in group.listJoxShotCtrls) c.StopShotRoutine();
        foreach (var list in group.listJoxShotCtrlsDelay)
            foreach (var c in list) c.StopShotRoutine();
    }

    private static void StartGroup(Jox group, float start, float step)
    {
        foreach (var c in group.listJoxShotCtrls) c.StartShotRoutine(start);
        for (var j = 0; j < group.listJoxShotCtrlsDelay.Count; j++)
            foreach (var c in group.listJoxShotCtrlsDelay[j]) c.StartShotRoutine((j + 1) * step + start);
    }

    public void StopShoot()
    {
        StopGroup(_joxMain);
        foreach (var g in _joxBackups) StopGroup(g);
        foreach (var g in _joxCombusts) StopGroup(g);
        ApplyQueuedFirerate();
        onStopShot?.Invoke();
    }

    // in the order of AllControllers, walked by hand: a change of rate comes with kills and buffs mid-fight,
    // and the iterators made garbage at each
    public void UpdateFirerate(float ratio)
    {
        UpdateFirerate(_joxMain, ratio);
        foreach (var g in _joxBackups) UpdateFirerate(g, ratio);
        foreach (var g in _joxCombusts) UpdateFirerate(g, ratio);
        BulletsChanged();
    }

    private static void UpdateFirerate(Jox group, float ratio)
    {
        foreach (var c in group.listJoxShotCtrls) c.UpdateFirerate(ratio);
        foreach (var list in group.listJoxShotCtrlsDelay)
            foreach (var c in list) c.UpdateFirerate(ratio);
    }

    public void UpdateFirerate(float ratio, bool isNeedUpdateDPS)
    {
        if (_joxMain.listJoxShotCtrls.Count > 0 && _joxMain.listJoxShotCtrls[0].shooting)
        {
            q_updateFirerate.Enqueue((ratio, isNeedUpdateDPS));
            if (isActiveAndEnabled)
            {
                var run = AfterShots.Take();
                run.jox = this;
                RunCoroutine(run);
            }
            return;
        }
        UpdateFirerate(ratio);
        if (isNeedUpdateDPS) UpdateDPS();
    }

    public void IncreaseFirerate(float ratio, bool isNeedUpdateDPS) => UpdateFirerate(1f + ratio, isNeedUpdateDPS);

    public void DecreaseFirerate(float ratio, bool isNeedUpdateDPS) => UpdateFirerate(1f - ratio, isNeedUpdateDPS);

    public void IncreaseFirerate(float time, float ratio) => IncreaseFirerateFor(time, ratio, null, default);

    /// <summary>
    /// Raises the fire rate by <paramref name="ratio"/> for <paramref name="time"/> seconds, <paramref name="buff"/>
    /// shown in <paramref name="buffs"/> meanwhile when given. Kills start these all the time: their runs are kept.
    /// </summary>
    public void IncreaseFirerateFor(float time, float ratio, PerkBuffTracking? buffs, PerkType buff)
    {
        var run = FirerateFors.Take();
        (run.jox, run.ratio, run.buffs, run.buff) = (this, ratio, buffs, buff);
        run.wait.seconds = time;
        RunCoroutine(run);
    }

    private static readonly RoutinePool<FirerateFor> FirerateFors = new();

    private sealed class FirerateFor : PooledRoutine
    {
        public PlayerJox? jox;
        public float ratio;
        public PerkBuffTracking? buffs;
        public PerkType buff;
        public readonly WaitForSeconds wait = new(0f);
        private bool _raised;

        public override bool MoveNext()
        {
            if (!_raised)
            {
                _raised = true;
                buffs?.AddBuff(buff, false, -1f);
                jox!.IncreaseFirerate(ratio, false);
                Current = wait;
                return true;
            }
            jox!.DecreaseFirerate(ratio, false);
            buffs?.RemoveBuff(buff);
            return false;
        }

        protected override void Clear() => (jox, buffs, _raised) = (null, null, false);
    }

    public void IncreaseFirerateRatioInStatPerk(float ratio)
    {
        UpdateFirerate(1f + ratio);
        UpdateDPS();
    }

    // waits until the last-started controller has just fired, so a change never cuts a wait short mid-way;
    // a change while shooting starts one, so the runs are kept
    private static readonly RoutinePool<AfterShot> AfterShots = new();

    private sealed class AfterShot : PooledRoutine
    {
        public PlayerJox? jox;
        private bool _fired;

        public override bool MoveNext()
        {
            var j = jox!;
            if (_fired)
            {
                j.ApplyQueuedFirerate();
                return false;
            }
            var last = j.lastJoxShot;
            _fired = last != null && last.shooting && last.Step == JoxShotCtrl.UpdateStep.WaitDelay
                && last.m_shotList.Count > 0 && last.m_shotList[0].m_afterDelay > 0f && !(last.DelayTimer > Time.deltaTime);
            Current = _fired ? EndOfFrame : null;
            return true;
        }

        protected override void Clear() => (jox, _fired) = (null, false);
    }

    private void ApplyQueuedFirerate()
    {
        while (q_updateFirerate.Count > 0)
        {
            var (ratio, dps) = q_updateFirerate.Dequeue();
            UpdateFirerate(ratio);
            if (dps) UpdateDPS();
        }
    }
}
