using Korvex.Engine.Core;

namespace Korvex.Game.Soldier;

/// <summary>A gun object: its shot emitter, bound to the soldier's gun point.</summary>
public class Weapon : Behaviour
{
    public JoxShotCtrl? _joxGun;

    public void SetupJoxGun()
    {
        _joxGun ??= GetComponentInChildren<JoxShotCtrl>();
        var soldier = GetComponentInParent<CharacterSpine>();
        var point = soldier?.GetComponent<CharacterJoxShoot>()?.GunParent;
        if (_joxGun is null || point is null) return;
        _joxGun.transform.SetParent(point, false);
    }
}
