using Korvex.Engine.Core;
namespace Korvex.Game.Soldier;

/// <summary>The soldier's gun controller: its main shot controller, aimed at the nearest enemy, with the soldier's attack figures.</summary>
public class PlayerJox : Behaviour
{
    public CharacterClass playerClass;
    public float shotsPerSecond = 4f;

    private JoxShotCtrl? _main;
    private AttackStat _attack = new(40, 0f, 1f);

    public JoxShotCtrl? MainShot => _main;

    public void SetJoxShotMain(JoxShotCtrl ctrl)
    {
        _main = ctrl;
        ctrl.aim = SoldierAim.NearestEnemy;
        ctrl.RefreshShots();
        ApplyStat();
    }

    public void SetAttackStat(AttackStat attack)
    {
        _attack = attack;
        ApplyStat();
    }

    /// <summary>The damage per second is shared by the shots of one second; the fire-rate bonus adds shots.</summary>
    private void ApplyStat()
    {
        if (_main is null) return;
        var rate = Math.Max(0.1f, shotsPerSecond * (1f + _attack.firerateBonus));
        _main.fireInterval = 1f / rate;
        _main.power = new BulletPower(Math.Max(1, (long)(_attack.dps / rate)), _attack.critRate, _attack.critMul);
    }
}
