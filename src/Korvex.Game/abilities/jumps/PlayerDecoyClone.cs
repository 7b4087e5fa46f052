namespace Korvex.Game.Abilities.Jumps;

/// <summary>
/// A decoy copy's own bullet template and the shot upgrades on it: those taken before it was made and,
/// through the pick event, those taken later. Hit effects and stats never reach it.
/// </summary>
public class PlayerDecoyClone : Behaviour
{
    private readonly List<PerkType> _listPerk = new();
    private GameObject? _currentBullet;

    public IReadOnlyList<PerkType> ListPerk => _listPerk;
    public GameObject? CurrentBullet => _currentBullet;

    protected override void Awake() => InGameEvent.OnSupplySelectedPerk += ActivePerk;

    protected override void OnDestroy() => InGameEvent.OnSupplySelectedPerk -= ActivePerk;

    public void InstantiateBullet()
    {
        var pattern = GetComponentInChildren<JoxPlayerBaseShoot>(true);
        if (pattern?.m_bulletPrefab is not { } template) return;
        var bullet = Instantiate(template, transform.position, 0f, transform);
        bullet.SetActive(false);
        _currentBullet = bullet;
    }

    public void UpdateBulletPlayer()
    {
        if (_currentBullet is null) return;
        foreach (var shot in GetComponentsInChildren<JoxBaseShot>(true)) shot.m_bulletPrefab = _currentBullet;
    }

    public List<JoxBullet> GetAllBulletInPoolAndCurrentBullet()
    {
        var list = new List<JoxBullet>();
        if (_currentBullet is null) return list;
        if (_currentBullet.GetComponent<JoxBullet>() is { } own) list.Add(own);
        if (JoxObjectPool.instance?.GetAllBulletsList(_currentBullet) is { } pooled) list.AddRange(pooled);
        return list;
    }

    public void ActivePerk(PerkType type)
    {
        if (!PerkClassify.shotUpgradePerk.Contains(type)) return;
        var upgrade = PerkClassify.IsClassPerk(type) && _listPerk.Contains(type);
        // the pick's own player and bullets are put back after: the copy's run must not leak into the soldier's
        var (player, bullets, wasUpgrade) = (PerkActive.currentPlayer, PerkActive.listBullets, PerkActive.isUpgrade);
        try { PerkActive.ActivePerk(type, gameObject, GetAllBulletInPoolAndCurrentBullet(), upgrade); }
        finally { (PerkActive.currentPlayer, PerkActive.listBullets, PerkActive.isUpgrade) = (player, bullets, wasUpgrade); }
        _listPerk.Add(type);
        // an upgrade picked later may add controllers or speed the gun: claimed at the pick, while the copy may stand idle
        GetComponent<PlayerJox>()?.ReserveChangedBullets();
    }

    public void ActivePerkFromMainPlayer(IEnumerable<PerkType> list)
    {
        foreach (var type in list.ToList()) ActivePerk(type);
    }
}
