/*
 * A copy fires only once it sits in a group: InstanceNewJox clones a controller and marks the
 * gun's bullets for a recount, then the caller hands the copy to one of the Add methods. Those do
 * not mark a recount themselves, so add the copy before the same frame's LateUpdate, which does
 * the counting.
 */
namespace Korvex.Game.Soldier.Gun;

// Copies of a controller, for the shot upgrades.
public partial class PlayerJox
{
    public JoxShotCtrl InstanceNewJox(string name, bool removeEvent) =>
        InstanceNewJox(RequireMain(), name, removeEvent, _localPosMainJoxStart);

    public JoxShotCtrl InstanceNewJox(JoxShotCtrl source, string name, bool removeEvent) =>
        InstanceNewJox(source, name, removeEvent, source.transform.localPosition);

    private JoxShotCtrl InstanceNewJox(JoxShotCtrl source, string name, bool removeEvent, System.Numerics.Vector3 localPosition)
    {
        // Even a copy of a backup's controller hangs under the main controller's parent, so
        // localPosition is read in that parent's space.
        var parent = RequireMain().transform.parent;
        var go = Instantiate(source.gameObject, transform.position, 0f, parent);
        go.name = name;
        go.transform.localPosition = localPosition;
        go.transform.localEulerZ = source.transform.localEulerZ;
        var copy = go.GetComponent<JoxShotCtrl>() ?? throw new InvalidOperationException($"The copy \"{name}\" of \"{source.name}\" carries no shot controller");
        copy.InitFirerate(source);
        if (removeEvent) RemoveEventInJox(copy);
        BulletsChanged();
        return copy;
    }

    public void RemoveEventInJox(JoxShotCtrl ctrl)
    {
        foreach (var entry in ctrl.m_shotList)
        {
            entry.m_shotObj?.m_shotFiredCallbackEvents.RemoveAllListeners();
            entry.onStartShot = null;
        }
    }

    /// <summary>
    /// Builds a new list on each call, so changing it leaves the groups alone; backup and combust
    /// groups are left out.
    /// </summary>
    public List<JoxShotCtrl> GetListJoxShotCtrlNeededTrackingForStrongShot()
    {
        var list = new List<JoxShotCtrl>(_joxMain.listJoxShotCtrls);
        foreach (var l in _joxMain.listJoxShotCtrlsDelay) list.AddRange(l);
        return list;
    }

    /// <summary>Adds a controller to the main group (twin and spread copies) and tells the shot tracking.</summary>
    public void AddToMainGroup(JoxShotCtrl ctrl)
    {
        _joxMain.listJoxShotCtrls.Add(ctrl);
        onInstantiateNewJoxInListNeededTracking?.Invoke();
    }

    /// <summary>Adds a charged level to the main group and tells the shot tracking.</summary>
    public void AddDelayListToMainGroup(List<JoxShotCtrl> list)
    {
        // The place in this list sets the stagger: with one level, no backups and a main delay of
        // 0.6, StartShoot steps by 0.6 / 6 = 0.1, so that level starts at 0.1.
        _joxMain.listJoxShotCtrlsDelay.Add(list);
        onInstantiateNewJoxInListNeededTracking?.Invoke();
    }

    public void AddBackupGroup(Jox group) => _joxBackups.Add(group);

    /// <summary>
    /// Combust groups start unstaggered with the main line, and crit and next-shot changes pass
    /// them by.
    /// </summary>
    public void AddCombustGroup(Jox group) => _joxCombusts.Add(group);
}
