/*
 * Grants the shot upgrades to the gun; each entry point does nothing when there is no main
 * controller. The twin and spread upgrades grow the main group, then extend the charged, backup
 * and combust copies whose flags are set, so upgrades of different kinds can be mixed in any
 * order. The charged, backup and combust upgrades set those flags and build their lists through
 * the class's helper methods. Second upgrades of the twin, charged, backup and combust kinds log
 * an error and return if the first is missing; spread and homing make no such check. InitJoxShot
 * clears the flags and groups.
 */
namespace Korvex.Game.Soldier.Gun;

// The class shot upgrades: each clones controllers, changes the clones and files them into the groups;
// structural upgrades re-apply the active ones to the new controllers.
public partial class PlayerJox
{
    /// <summary>
    /// Half the gap between two lines: one moves up 0.1 and the other down 0.1, leaving 0.2 between
    /// them.
    /// </summary>
    private static readonly Vector3 TwinStep = new(0f, 0.1f, 0f);

    public void ShotUpgradeGunslingerTwinShot(float damageRatioOnTwinShot)
    {
        if (NoMain()) return;
        var main = RequireMain();
        var copy = InstanceNewJox("TwinShot", true);
        copy.UpdateDamage(damageRatioOnTwinShot);
        // Read before either line moves, so both are placed about the same centre.
        var p = main.transform.localPosition;
        copy.transform.localPosition = p + TwinStep;
        main.transform.localPosition = p - TwinStep;
        copy.transform.localEulerZ = main.transform.localEulerZ;
        // A filled slot 1 is also what ShotUpgradeGunslingerTwinShotUpgrade checks before it runs.
        _joxShotMains[1] = copy;
        AddToMainGroup(copy);
        // Runs after the twin has joined the group, so its own copies are made in the same pass.
        // Only the main line's index is passed, as it is the line that moved and may already have
        // copies.
        ReapplyStructural(_joxMain.listJoxShotCtrls.IndexOf(main));
    }

    /// <summary>The second twin line; refused without the first.</summary>
    public void ShotUpgradeGunslingerTwinShotUpgrade(float damageRatioOnTwinShot)
    {
        if (NoMain()) return;
        if (_joxShotMains[1] is null)
        {
            Debug.LogError("ShotUpgradeGunslingerTwinShotUpgrade refused: the twin shot has not been granted yet");
            return;
        }
        var main = RequireMain();
        var copy = InstanceNewJox("TwinShotUpgrade", true);
        copy.UpdateDamage(damageRatioOnTwinShot);
        // The main line returns to its starting place and the other two go to -0.2 and +0.2 around
        // it, which keeps the 0.2 gap.
        main.transform.localPosition = _localPosMainJoxStart;
        var p = _localPosMainJoxStart;
        copy.transform.localPosition = p - 2f * TwinStep;
        copy.transform.localEulerZ = main.transform.localEulerZ;
        _joxShotMains[2] = copy;
        _joxShotMains[1]!.transform.localPosition = p + 2f * TwinStep;
        AddToMainGroup(copy);
        // The main line and the first twin have both moved, so the existing copies of both need
        // new positions.
        ReapplyStructural(_joxMain.listJoxShotCtrls.IndexOf(main), _joxMain.listJoxShotCtrls.IndexOf(_joxShotMains[1]!));
    }

    public void ShotUpgradeSwatSpreadShot(float damageRatioOnSpreadShot) => Spread("SpreadShot", _angleSpreadShot, damageRatioOnSpreadShot);

    public void ShotUpgradeSwatSpreadShotUpgrade(float damageRatioOnSpreadShot) => Spread("SpreadShotUpgrade", _angleSpreadShotUpgrade, damageRatioOnSpreadShot);

    /// <summary>
    /// Adds a pair turned by +angle and -angle, +25 and -25 with the default _angleSpreadShot. No
    /// existing line moves, so the builders are enough and no position update follows.
    /// </summary>
    private void Spread(string name, float angle, float ratio)
    {
        if (NoMain()) return;
        var a = InstanceNewJox(name, true);
        var b = InstanceNewJox(name, true);
        _joxMain.listJoxShotCtrls.Add(a);
        _joxMain.listJoxShotCtrls.Add(b);
        onInstantiateNewJoxInListNeededTracking?.Invoke();
        // Damage and angle are set before the builders below clone this pair. Those builders do
        // not revisit finished copies, so a change made after them would not reach the clones.
        a.UpdateDamage(ratio);
        b.UpdateDamage(ratio);
        ChangeAngleInJox(a, angle);
        ChangeAngleInJox(b, -angle);
        if (_hasChargedShot) ActiveChargeShotWithoutCheckBackupShot();
        if (_hasBackupShot) CheckBackupShot();
        if (_hasCombustShot) CheckComBustShot();
    }

    public void ShotUpgradeRamboChargedShot()
    {
        if (NoMain()) return;
        _hasChargedShot = true;
        AddChargedLevel();
    }

    /// <summary>One more charged level; refused before the charged shot.</summary>
    public void ShotUpgradeRamboChargedShotUpgrade()
    {
        if (NoMain()) return;
        if (!_hasChargedShot)
        {
            Debug.LogError("ShotUpgradeRamboChargedShotUpgrade refused: the charged shot has not been granted yet");
            return;
        }
        AddChargedLevel();
    }

    /// <summary>
    /// Appends an empty level and lets the builder fill it: with three main controllers it gets
    /// three copies, while levels already full get none. Backup and combust groups receive a
    /// matching empty level, so level j still pairs with level j.
    /// </summary>
    private void AddChargedLevel()
    {
        _joxMain.listJoxShotCtrlsDelay.Add(new List<JoxShotCtrl>());
        ActiveChargeShotWithoutCheckBackupShot();
        if (_hasBackupShot)
        {
            foreach (var g in _joxBackups) g.listJoxShotCtrlsDelay.Add(new List<JoxShotCtrl>());
            CheckBackupShot();
        }
        if (_hasCombustShot)
        {
            foreach (var g in _joxCombusts) g.listJoxShotCtrlsDelay.Add(new List<JoxShotCtrl>());
            CheckComBustShot();
        }
    }

    public void ShotUpgradeTerminatorBackupShot()
    {
        if (NoMain()) return;
        _hasBackupShot = true;
        AddBackupFilled();
    }

    /// <summary>The second backup group; refused before the first.</summary>
    public void ShotUpgradeTerminatorBackupShotUpgrade()
    {
        if (NoMain()) return;
        if (!_hasBackupShot || _joxBackups.Count == 0)
        {
            Debug.LogError("ShotUpgradeTerminatorBackupShotUpgrade refused: the backup shot has not been granted yet");
            return;
        }
        AddBackupFilled();
    }

    /// <summary>
    /// Fills just the new group, from the plain and the charged main lists; groups added earlier
    /// are left alone.
    /// </summary>
    private void AddBackupFilled()
    {
        var group = new Jox();
        _joxBackups.Add(group);
        ActiveBackupShot(_joxMain.listJoxShotCtrls, group.listJoxShotCtrls);
        ActiveBackupShot(_joxMain.listJoxShotCtrlsDelay, group.listJoxShotCtrlsDelay);
    }

    public void ShotUpgradeTerminatorHomingShot() => Homing(_homingAngleSpeed);

    public void ShotUpgradeTerminatorHomingShotUpgrade() => Homing(_homingAngleSpeedUpgrade);

    /// <summary>
    /// Reaches the controllers present at the time of the call, charged ones included. The speed,
    /// 50 or 100 by default, is handed on as it is, not added to an earlier one.
    /// </summary>
    private void Homing(float speed)
    {
        if (NoMain()) return;
        ActiveHomingShoot(_joxMain, speed);
        ActiveHomingShoot(_joxBackups, speed);
    }

    public void ShotUpgradeBrawlerCombustShot()
    {
        if (NoMain()) return;
        // Must come before CheckComBustShot, which reads it for the number of blanks in each new
        // copy.
        _curNumShotBeforeCombust = _numShotBeforeCombust;
        // Takes the spine's core first, then a core already assigned, then the gun's own
        // transform, so the copies have a centre to turn about.
        _playerCore = GetComponent<CharacterSpine>()?.PlayerCore() ?? _playerCore ?? transform;
        for (var i = 0; i < 3; i++) _joxCombusts.Add(new Jox());
        CheckComBustShot();
        _hasCombustShot = true;
    }

    /// <summary>Fewer blanks in every combust copy; refused before the combust shot.</summary>
    public void ShotUpgradeBrawlerCombustShotUpgrade()
    {
        if (NoMain()) return;
        if (!_hasCombustShot)
        {
            Debug.LogError("ShotUpgradeBrawlerCombustShotUpgrade refused: the combust shot has not been granted yet");
            return;
        }
        // Copies built from now on use the smaller count; the loops below shorten the existing
        // ones to match.
        _curNumShotBeforeCombust = _numShotBeforeCombustUpgrade;
        // With the defaults 3 and 2 the drop is 1: [A, blank, blank, blank] becomes [A, blank,
        // blank], one firing cycle in three instead of four. Entry 0 is never removed.
        var drop = _numShotBeforeCombust - _numShotBeforeCombustUpgrade;
        foreach (var g in _joxCombusts)
            foreach (var c in g.All())
                for (var k = 0; k < drop && c.m_shotList.Count > 1; k++) c.m_shotList.RemoveAt(1);
        BulletsChanged();
    }

    /// <summary>
    /// Charged levels come first because the backup and combust builders copy from them. Within
    /// each kind, missing copies are added before the given indices are repositioned.
    /// </summary>
    private void ReapplyStructural(params int[] indices)
    {
        if (_hasChargedShot)
        {
            ActiveChargeShotWithoutCheckBackupShot();
            foreach (var i in indices) UpdateJoxPosInListDelay(i);
        }
        if (_hasBackupShot)
        {
            CheckBackupShot();
            foreach (var i in indices) UpdateJoxPosInListBackupDelay(i);
        }
        if (_hasCombustShot)
        {
            CheckComBustShot();
            foreach (var i in indices) UpdateJoxPosInListComBust(i);
        }
    }
}
