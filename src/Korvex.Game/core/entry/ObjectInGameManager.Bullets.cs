/*
 * Equips the soldier with its gun and lets perks change its bullets. SetupGun runs inside
 * SpawnPlayer, before the bullet templates are made in the other half of the class. Perk code then
 * works on _currentBullet and on the copies JoxObjectPool holds for it, so bullets already made
 * and bullets still to come stay alike. Until a template exists, the bullet methods return an
 * empty list or do nothing.
 */
namespace Korvex.Game.Core.Entry;

// The soldier's bullet template and its pooled copies, as perks change them.
public sealed partial class ObjectInGameManager
{
    public void SetupGun(GameObject character)
    {
        var id = GetIdWeaponUse();
        if (KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.TryNow && Menus.TryItNowController.Instance?.currentWeapon is { } trial)
            id = trial.id;
        // A trial weapon replaces the equipped one; -1 means neither was found, and the soldier
        // stays without a gun. GetGun throws for an id outside its list, so -1 must not reach it.
        if (id == -1) return;
        var gun = WeaponContainer.Instance.GetGun(id);
        if (gun is null) return;
        var shoot = character.GetComponent<CharacterJoxShoot>();
        gun.SetParent(shoot?.GunParent ?? character.transform, false);
        gun.localPosition = System.Numerics.Vector3.Zero;
        gun.localScale = System.Numerics.Vector3.One;
        var weapon = gun.GetComponent<Weapon>();
        if (weapon is null) return;
        weapon.SetupJoxGun();
        if (weapon._joxGun is not null) character.GetComponent<PlayerJox>()?.SetJoxShotMain(weapon._joxGun);
    }

    public int GetIdWeaponUse()
    {
        var roster = CharacterDataController.instance;
        if (roster.CurrentCharacter is not { } soldier) return -1;
        foreach (var item in roster.GetListEquipment(soldier))
            if (item.eType == (int)EquipmentType.Weapon) return item.id;
        return -1;
    }

    public List<JoxBullet>? GetAllBulletsList(GameObject bulletTemplate) =>
        JoxObjectPool.instance?.GetAllBulletsList(bulletTemplate);

    public List<JoxBullet> GetAllBulletInPoolAndCurrentBullet()
    {
        var list = new List<JoxBullet>();
        if (_currentBullet is null) return list;
        // The template comes first, then its pooled copies, so a change applied to the whole list
        // also reaches bullets cloned from the template later.
        if (_currentBullet.GetComponent<JoxBullet>() is { } own) list.Add(own);
        if (GetAllBulletsList(_currentBullet) is { } pooled) list.AddRange(pooled);
        return list;
    }

    /// <summary>Sets the two bullet templates as the soldier's spawn does (for scenes built without a soldier's spawn).</summary>
    // test scenes stand a soldier in without the selection and spawn
    internal void UsePlayer(GameObject player)
    {
        _currentPlayer = player;
        _currentPlayerCore = player.transform;
    }

    internal void UseBulletTemplates(GameObject bullet, GameObject bulletWithoutPerk)
    {
        _currentBullet = bullet;
        _currentBulletWithoutPerk = bulletWithoutPerk;
    }

    public void AddComponentToBullet(Type componentType)
    {
        if (_currentBullet is null) return;
        // The template gets the component for future copies; the loop below gives it to the copies
        // already pooled. _currentBulletWithoutPerk is left as it was.
        _currentBullet.AddComponent(componentType);
        if (GetAllBulletsList(_currentBullet) is { } pooled)
            foreach (var b in pooled) b.gameObject.AddComponent(componentType);
    }
}
