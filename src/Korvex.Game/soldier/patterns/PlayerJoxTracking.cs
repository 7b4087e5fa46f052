namespace Korvex.Game.Soldier.Patterns;

/// <summary>How often each entry of the soldier's main gun group (and its charged copies) has fired, for perks that act every so many shots.</summary>
public class PlayerJoxTracking : Behaviour
{
    private PlayerJox? _playerJox;
    public List<JoxshotTracking> listJoxShotTracking = new();

    protected override void Awake()
    {
        _playerJox = GetComponent<PlayerJox>();
        Init();
        if (_playerJox is not null) _playerJox.onInstantiateNewJoxInListNeededTracking += OnInstantiateJox;
    }

    protected override void OnDestroy()
    {
        if (_playerJox is not null) _playerJox.onInstantiateNewJoxInListNeededTracking -= OnInstantiateJox;
        foreach (var t in listJoxShotTracking) t.Release();
    }

    /// <summary>Rebuilds the records from zero; the old ones stop listening first, so no count runs on unseen.</summary>
    public void Init()
    {
        foreach (var t in listJoxShotTracking) t.Release();
        listJoxShotTracking.Clear();
        if (_playerJox?.JoxShotMain is null) return;
        foreach (var ctrl in _playerJox.GetListJoxShotCtrlNeededTrackingForStrongShot())
            foreach (var entry in ctrl.m_shotList)
                listJoxShotTracking.Add(new JoxshotTracking(entry, -1));
    }

    public void OnInstantiateJox() => Init();

    public JoxshotTracking? GetJoxshotTracking(JoxBaseShot pattern)
    {
        foreach (var t in listJoxShotTracking)
            if (t.shotInfo.m_shotObj == pattern) return t;
        return null;
    }
}
