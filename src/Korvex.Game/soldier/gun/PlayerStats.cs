namespace Korvex.Game.Soldier.Gun;

/// <summary>The soldier's figures in the level: defence into its health, attack into its gun.</summary>
public class PlayerStats : Behaviour
{
    public int _characterId;
    private DefensiveStat _defensiveStat;
    private AttackStat _attackStat;
    private PlayerHealth? _health;
    private JoxShotCtrl? _joxShotCtrl;
    private PlayerJox? _playerJox;

    public int CharacterId => _characterId;
    public AttackStat attackStat => _attackStat;
    public DefensiveStat defensiveStat => _defensiveStat;

    protected override void Awake()
    {
        _health = GetComponent<PlayerHealth>();
        _joxShotCtrl = GetComponentInChildren<JoxShotCtrl>();
        _playerJox = GetComponent<PlayerJox>();
    }

    public void SetupStat(AttackStat attack, DefensiveStat defence)
    {
        SetupHealth(defence);
        SetupDamage(attack);
    }

    public void SetupHealth(DefensiveStat defence)
    {
        _defensiveStat = defence;
        (_health ??= GetComponent<PlayerHealth>())?.InitDefensiveStat(defence);
    }

    /// <summary>
    /// Damage, crits and the fire-rate bonus into the gun. The bonus goes on here, once, before any
    /// upgrade copies the main controller, so copies inherit it and a re-spawn does not add it again.
    /// </summary>
    public void SetupDamage(AttackStat attack)
    {
        _attackStat = attack;
        var gun = _playerJox ??= GetComponent<PlayerJox>();
        if (gun?.JoxShotMain is null) return;
        gun.SetPower(attack);
        gun.ApplyStatFirerateBonus(attack.firerateBonus);
    }
}
