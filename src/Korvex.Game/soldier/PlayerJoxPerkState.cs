using System.Numerics;
using Korvex.Engine.Core;
namespace Korvex.Game.Soldier;

/// <summary>
/// Stand-in for the gun's own perk bookkeeping until the real gun driver carries it: the extra shot
/// controllers that gun-pattern perks add (twin and spread barrels, charged, combust and backup copies),
/// started and stopped with the main controller, and the stat-perk damage bonus.
/// </summary>
public sealed class PlayerJoxPerkState : Behaviour
{
    public const float TWIN_SPACING = 0.1f;
    public const float TWIN_SPACING_UPGRADE = 0.2f;
    public const float CHARGE_DELAY = 0.15f;

    public float statPerkDamageBonus;
    public int numShotBeforeCombust;
    public int numShotBeforeCombustUpgrade;
    public float damageRatioOnBackupShot;
    public float angleSpreadShot = 12f;
    public float angleSpreadShotUpgrade = 24f;

    /// <summary>Every added controller with the delay it starts after the main one.</summary>
    public readonly List<(JoxShotCtrl Ctrl, float Delay, string Group)> extras = new();

    private PlayerJox? _jox;

    protected override void Awake() => _jox = GetComponent<PlayerJox>();

    public IEnumerable<JoxShotCtrl> Controllers(bool withBackups = true)
    {
        if (_jox?.MainShot is { } main) yield return main;
        foreach (var (ctrl, _, group) in extras)
            if (ctrl != null && (withBackups || group != "BackupShot")) yield return ctrl;
    }

    public IEnumerable<JoxShotCtrl> Group(string group) => extras.Where(x => x.Group == group && x.Ctrl != null).Select(x => x.Ctrl);

    /// <summary>A copy of a controller beside it, at its current damage and fire rate, not started by itself.</summary>
    public JoxShotCtrl Copy(JoxShotCtrl source, string group, Vector3 localOffset, float angleOffset, float delay)
    {
        var go = Instantiate(source.gameObject, source.transform.parent);
        go.name = group;
        go.transform.localPosition = source.transform.localPosition + localOffset;
        var ctrl = go.GetComponent<JoxShotCtrl>()!;
        ctrl.m_startOnAwake = false;
        ctrl.m_startOnEnable = false;
        ctrl.InitFirerate(source);
        foreach (var pattern in go.GetComponentsInChildren<JoxPlayerBaseShoot>()) pattern.m_angleOffset += angleOffset;
        extras.Add((ctrl, delay, group));
        return ctrl;
    }

    // the copies follow the main controller: firing while it fires, silent when it stops
    protected override void Update()
    {
        var main = _jox?.MainShot;
        var firing = main is not null && main.shooting;
        foreach (var (ctrl, delay, _) in extras)
        {
            if (ctrl == null) continue;
            if (firing && !ctrl.shooting) ctrl.StartShotRoutine(delay);
            else if (!firing && ctrl.shooting) ctrl.StopShotRoutine();
        }
    }
}
