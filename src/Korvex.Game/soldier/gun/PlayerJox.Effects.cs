namespace Korvex.Game.Soldier.Gun;

// Timed damage changes, added to the soldier on first use and kept for its life.
public partial class PlayerJox
{
    private PlayerJoxDamageControlByTime? _playerJoxDamageControlByTime;

    public PlayerJoxDamageControlByTime playerJoxDamageControlByTime =>
        _playerJoxDamageControlByTime ??= GetComponent<PlayerJoxDamageControlByTime>() ?? gameObject.AddComponent<PlayerJoxDamageControlByTime>();
}
