/*
 * Keeps the charged, backup and combust lists in step with the main group by index: entry i of a
 * copied list is built from entry i of its source. The builders start at the copied list's current
 * count, so a repeated call adds what is missing and leaves existing copies alone. A source that
 * moves later therefore needs the separate position methods, which take its index. Charged levels
 * must be filled before the backup and combust groups, whose own charged lists are copied from
 * them. Inserting into or reordering one list alone would break the pairing.
 */
namespace Korvex.Game.Soldier.Gun;

// Builders of the charged, backup and combust copies, and the angle and homing changes.
public partial class PlayerJox
{
    /// <summary>Every charged level mirrors the main group; only the main line's copy keeps its events.</summary>
    public void ActiveChargeShotWithoutCheckBackupShot()
    {
        var main = _joxMain.listJoxShotCtrls;
        // With three main controllers, a level holding one gets entries 1 and 2, and a new empty
        // level gets all three.
        foreach (var level in _joxMain.listJoxShotCtrlsDelay)
            for (var k = level.Count; k < main.Count; k++)
            {
                level.Add(InstanceNewJox(main[k], "ChargeShot", k != 0));
                // Raised once per copy, after the copy is in its level, so a listener that reads
                // the list finds it there.
                onInstantiateNewJoxInListNeededTracking?.Invoke();
            }
    }

    /// <summary>
    /// Needed after a main controller shifts, because the fill step above does not revisit copies
    /// it has already made.
    /// </summary>
    public void UpdateJoxPosInListDelay(int index)
    {
        // Callers pass the result of IndexOf, which is -1 when the controller is not in the main
        // group.
        if (index < 0) return;
        foreach (var level in _joxMain.listJoxShotCtrlsDelay)
            if (index < level.Count) level[index].transform.localPosition = _joxMain.listJoxShotCtrls[index].transform.localPosition;
    }

    public void CheckBackupShot()
    {
        foreach (var g in _joxBackups)
        {
            ActiveBackupShot(_joxMain.listJoxShotCtrls, g.listJoxShotCtrls);
            ActiveBackupShot(_joxMain.listJoxShotCtrlsDelay, g.listJoxShotCtrlsDelay);
        }
    }

    /// <summary>Half-damage copies that fire one cycle in three (their pattern, then two blanks).</summary>
    public void ActiveBackupShot(List<JoxShotCtrl> source, List<JoxShotCtrl> backup)
    {
        for (var i = backup.Count; i < source.Count; i++)
        {
            var copy = InstanceNewJox(source[i], "BackupShot", i != 0);
            // The ratio goes onto the fresh copy once, before it is listed. Later calls skip
            // listed copies, so the reduction cannot compound.
            copy.UpdateDamage(_damageRatioOnBackupShot);
            // A copy whose shot list is [A] becomes [A, blank, blank].
            AppendBlanks(copy, 2);
            backup.Add(copy);
        }
    }

    /// <summary>
    /// Pairs charged level j with backup list j. Empty lists are added first, since backup[j] would
    /// otherwise be out of range for a new level.
    /// </summary>
    public void ActiveBackupShot(List<List<JoxShotCtrl>> source, List<List<JoxShotCtrl>> backup)
    {
        while (backup.Count < source.Count) backup.Add(new List<JoxShotCtrl>());
        for (var j = 0; j < source.Count; j++) ActiveBackupShot(source[j], backup[j]);
    }

    /// <summary>
    /// Run it after UpdateJoxPosInListDelay: the charged backup copies read their position from the
    /// first charged level, so a stale level would be passed on.
    /// </summary>
    public void UpdateJoxPosInListBackupDelay(int index)
    {
        if (index < 0) return;
        foreach (var g in _joxBackups)
        {
            if (index < g.listJoxShotCtrls.Count) g.listJoxShotCtrls[index].transform.localPosition = _joxMain.listJoxShotCtrls[index].transform.localPosition;
            if (_joxMain.listJoxShotCtrlsDelay.Count == 0 || index >= _joxMain.listJoxShotCtrlsDelay[0].Count) return;
            foreach (var level in g.listJoxShotCtrlsDelay)
                if (index < level.Count) level[index].transform.localPosition = _joxMain.listJoxShotCtrlsDelay[0][index].transform.localPosition;
        }
    }

    public void CheckComBustShot()
    {
        // The angle follows the group's place in the list: 90, 180 and 270 degrees for the first
        // three. UpdateJoxPosInListComBust derives the same angle as (i + 1) * 90, so the two must
        // change together.
        var rotateZ = 90;
        foreach (var g in _joxCombusts)
        {
            ActiveCombustShot(_joxMain.listJoxShotCtrls, g.listJoxShotCtrls, rotateZ);
            ActiveCombustShot(_joxMain.listJoxShotCtrlsDelay, g.listJoxShotCtrlsDelay, rotateZ);
            rotateZ += 90;
        }
    }

    /// <summary>Copies turned about the soldier's core, firing one cycle in (blanks + 1).</summary>
    public void ActiveCombustShot(List<JoxShotCtrl> source, List<JoxShotCtrl> combust, int rotateZ)
    {
        for (var i = combust.Count; i < source.Count; i++)
        {
            var copy = InstanceNewJox(source[i], "CombustShot", i != 0);
            // The count is read as the copy is made, so _curNumShotBeforeCombust must be set
            // beforehand. With 3 blanks after a single pattern, the copy fires one cycle in four.
            AppendBlanks(copy, _curNumShotBeforeCombust);
            PlaceAboutCore(copy.transform, copy.transform.position, rotateZ);
            // PlaceAboutCore turns only the position, so the facing gets the same angle here. It
            // is added once, at creation; adding it again on a position update would turn the copy
            // further each time.
            copy.transform.eulerZ += rotateZ;
            combust.Add(copy);
        }
    }

    public void ActiveCombustShot(List<List<JoxShotCtrl>> source, List<List<JoxShotCtrl>> combust, int rotateZ)
    {
        while (combust.Count < source.Count) combust.Add(new List<JoxShotCtrl>());
        for (var j = 0; j < source.Count; j++) ActiveCombustShot(source[j], combust[j], rotateZ);
    }

    /// <summary>
    /// Works from world positions, because the turn is taken about the shot point and the core in
    /// world space. The facing is left as it was set at creation.
    /// </summary>
    public void UpdateJoxPosInListComBust(int index)
    {
        if (index < 0) return;
        for (var i = 0; i < _joxCombusts.Count; i++)
        {
            var g = _joxCombusts[i];
            var rotate = (i + 1) * 90;
            if (index < g.listJoxShotCtrls.Count) PlaceAboutCore(g.listJoxShotCtrls[index].transform, _joxMain.listJoxShotCtrls[index].transform.position, rotate);
            if (_joxMain.listJoxShotCtrlsDelay.Count == 0 || index >= _joxMain.listJoxShotCtrlsDelay[0].Count) return;
            foreach (var level in g.listJoxShotCtrlsDelay)
                if (index < level.Count) PlaceAboutCore(level[index].transform, _joxMain.listJoxShotCtrlsDelay[0][index].transform.position, rotate);
        }
    }

    /// <summary>
    /// Takes the offset from the shot point, turns it counter-clockwise by rotateZ degrees and adds
    /// it to the core's position. An offset of (1, 0) becomes about (0, 1) at 90 and about (-1, 0)
    /// at 180; its Z part is kept.
    /// </summary>
    private void PlaceAboutCore(Transform t, Vector3 from, float rotateZ)
    {
        // Without a shot point the offset is zero, so the copy lands on the core itself.
        var shotPoint = _shotPoint?.position ?? from;
        var v = from - shotPoint;
        var r = rotateZ * MathF.PI / 180f;
        var turned = new Vector3(v.X * MathF.Cos(r) - v.Y * MathF.Sin(r), v.X * MathF.Sin(r) + v.Y * MathF.Cos(r), v.Z);
        t.position = (_playerCore?.position ?? transform.position) + turned;
    }

    private void AppendBlanks(JoxShotCtrl ctrl, int count)
    {
        // An empty shot list has no first entry to take the delays from.
        if (count <= 0 || ctrl.m_shotList.Count == 0) return;
        // One blank object serves all the added entries. Each entry repeats the first one's delays
        // and multiplier, so a blank cycle is timed like a firing one.
        var blank = InstantiateJoxBaseShotBlank(ctrl);
        var first = ctrl.m_shotList[0];
        for (var k = 0; k < count; k++)
            ctrl.m_shotList.Add(new JoxShotCtrl.ShotInfo { m_shotObj = blank, m_afterDelay = first.m_afterDelay, afterDelayInit = first.afterDelayInit, firerateMultiplier = first.firerateMultiplier });
    }

    /// <summary>A pattern that fires nothing, placed like the controller's first pattern.</summary>
    public JoxBaseShot InstantiateJoxBaseShotBlank(JoxShotCtrl ctrl)
    {
        var go = new GameObject("ShotBlank");
        go.transform.SetParent(ctrl.transform, false);
        if (ctrl.m_shotList.Count > 0 && ctrl.m_shotList[0].m_shotObj is { } first)
        {
            go.transform.localPosition = first.transform.localPosition;
            go.transform.localEulerZ = first.transform.localEulerZ;
        }
        return go.AddComponent<JoxShotBlank>();
    }

    public void ChangeAngleInJox(JoxShotCtrl ctrl, float change)
    {
        foreach (var e in ctrl.m_shotList)
            if (e.m_shotObj is JoxPlayerBaseShoot p) p.ChangeAngle(change);
    }

    public void ActiveHomingShoot(Jox group, float speed)
    {
        ActiveHomingShoot(group.listJoxShotCtrls, speed);
        ActiveHomingShoot(group.listJoxShotCtrlsDelay, speed);
    }

    public void ActiveHomingShoot(List<Jox> groups, float speed)
    {
        foreach (var g in groups) ActiveHomingShoot(g, speed);
    }

    /// <summary>
    /// Changes the first JoxPlayerBaseShoot found under each controller and passes over a
    /// controller without one. ChangeAngleInJox, by contrast, walks the whole shot list.
    /// </summary>
    public void ActiveHomingShoot(List<JoxShotCtrl> ctrls, float speed)
    {
        foreach (var c in ctrls) c.GetComponentInChildren<JoxPlayerBaseShoot>()?.ActiveHomingShoot(speed);
    }

    public void ActiveHomingShoot(List<List<JoxShotCtrl>> lists, float speed)
    {
        foreach (var l in lists) ActiveHomingShoot(l, speed);
    }
}
