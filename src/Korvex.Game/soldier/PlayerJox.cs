using Korvex.Engine.Core;
namespace Korvex.Game.Soldier;

/// <summary>The soldier's gun: its main shot controller, with the soldier's attack figures.</summary>
public class PlayerJox : Behaviour
{
    public CharacterClass playerClass;

    private JoxShotCtrl? _main;
    private AttackStat _attack = new(40, 0f, 1f);
    private float _appliedFirerateBonus;

    public JoxShotCtrl? MainShot => _main;

    public void SetJoxShotMain(JoxShotCtrl ctrl)
    {
        _main = ctrl;
        _appliedFirerateBonus = 0f;
        ApplyStat();
    }

    public void SetAttackStat(AttackStat attack)
    {
        _attack = attack;
        ApplyStat();
    }

    public void SetPower(AttackStat attack) => SetAttackStat(attack);

    /// <summary>Damage per bullet from the soldier's DPS and the list's timing; the fire-rate bonus as a change of the multiplier.</summary>
    private void ApplyStat()
    {
        if (_main is null) return;
        _main.SetPower(_attack);
        // additive on the multiplier: only the difference to what is already applied
        var change = _attack.firerateBonus - _appliedFirerateBonus;
        if (change != 0f) _main.UpdateFirerate(1f + change);
        _appliedFirerateBonus = _attack.firerateBonus;
    }
}
