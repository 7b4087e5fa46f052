/*
 * Builds the run's soldier and keeps it in place from wave to wave. SpawnPlayer is the centre: it
 * is called once a soldier is selected in CharacterDataController, either after a landing or from
 * ResumeNodeProgress when a saved campaign node is loaded. It fills _currentPlayer and the two
 * bullet templates, which the rest of the class reads. After that the class is driven by
 * InGameEvent: a loaded wave moves the soldier, and a cleared wave stops the shots and releases
 * the bullets.
 */
namespace Korvex.Game.Core.Entry;

/// <summary>
/// Owns the soldier during a level: creates the chosen soldier with its gun, bullet templates,
/// equipment perk improvements and stats, moves it to the spawn point of every wave, restores the
/// soldier of a node saved mid-run, and silences the shots of a cleared wave.
/// </summary>
public sealed partial class ObjectInGameManager : SceneSingleton<ObjectInGameManager>, IPlayerLookup
{
    public CharacterSelect[] _characterSelects = [];
    public Transform? parrentCurrentPlayer;
    public KorvexCameraController? cameraController;

    private GameObject? _currentPlayer;
    private Transform? _currentPlayerCore;
    /// <summary>
    /// The template that the soldier's shots fire and perks modify; its twin below is cloned from
    /// the same prefab and keeps the unmodified state.
    /// </summary>
    private GameObject? _currentBullet;
    private GameObject? _currentBulletWithoutPerk;
    private GameObject? _currentGate;
    /// <summary>
    /// Where the next soldier is created. SpawnAirport sets it from the landed helicopter's spawn
    /// point, so it has to be set before SpawnPlayer for the soldier to appear inside the
    /// helicopter.
    /// </summary>
    private Vector3 _posCharacerSpawn;
    /// <summary>
    /// Turns true near the end of SpawnPlayer; from then on SpawnAirportPlacer puts no airport into
    /// a newly loaded wave.
    /// </summary>
    private bool _isSpawnPlayer;
    private CharacterSelect? _characterSelected;

    public GameObject? CurrentPlayer => _currentPlayer;
    public Transform? CurrentPlayerCore => _currentPlayerCore;
    public GameObject? CurrentBullet => _currentBullet;
    public GameObject? currentBulletWWithoutPerk => _currentBulletWithoutPerk;
    public GameObject? CurrentGate { get => _currentGate; set => _currentGate = value; }
    public bool IsSpawnPlayer => _isSpawnPlayer;

    protected override void Awake()
    {
        base.Awake();
        InGameEvent.OnWaveStartedLoad += SetupPlayerPosition;
        InGameEvent.OnWaveEnemiesCleared += ClearAllBullet;
        LoadSceneAdditiveFromBaseInGame.onLoadSceneDone += ResumeNodeProgress;
        GameServices.Players = this;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveStartedLoad -= SetupPlayerPosition;
        InGameEvent.OnWaveEnemiesCleared -= ClearAllBullet;
        base.OnDestroy();
    }

    public void SetupCharacterSpawnPos(Vector3 position) => _posCharacerSpawn = position;

    public CharacterSelect? GetGetCurrentCharacterSelected() => _characterSelected;

    public GameObject? GetPrefabPlayerById(int id)
    {
        foreach (var entry in _characterSelects)
            if (entry.id == id) return entry.GetSimplePrefab();
        return null;
    }

    /// <summary>
    /// Needs a selected soldier and throws without one. The order matters: the body must exist
    /// before the gun is attached, the gun is set up before its bullet prefab is cloned, and the
    /// shots are redirected only once the clone exists. The event comes last, so its handlers find
    /// a finished soldier and IsSpawnPlayer already true.
    /// </summary>
    public void SpawnPlayer()
    {
        var roster = CharacterDataController.instance;
        var soldier = roster.CurrentCharacter ?? throw new InvalidOperationException("No soldier is selected for the run");
        SetCharacterSelected(soldier.id);
        SetupCurrentPlayer();
        var player = _currentPlayer!;
        SetupLevelPlayer(player, soldier);
        SetupGun(player);
        SetupPerkImproveByEquipment(soldier);
        SetupCurrentGun();
        UpdateBulletPlayer();
        SetupPlayerStat(player, soldier);
        _isSpawnPlayer = true;
        InGameEvent.OnCharacterInstantiated?.Invoke(roster.CurrentCharacter!);
    }

    private void SetCharacterSelected(int id)
    {
        foreach (var entry in _characterSelects)
            if (entry.id == id) { _characterSelected = entry; return; }
    }

    private void SetupCurrentPlayer()
    {
        var entry = _characterSelected ?? throw new InvalidOperationException("The soldier template table holds no entry for the selected soldier");
        _currentPlayer = entry.Instantiate(_posCharacerSpawn);
        if (cameraController is not null)
        {
            cameraController.SetTarget(_currentPlayer.transform);
            cameraController.StartFollowing();
        }
        // The core is the point the spine component names, or the soldier's root when there is no
        // such component or point.
        _currentPlayerCore = _currentPlayer.GetComponent<CharacterSpine>()?.PlayerCore() ?? _currentPlayer.transform;
    }

    private static void SetupLevelPlayer(GameObject player, CharacterInf soldier) =>
        player.GetComponentInChildren<HPBarPlayerLevel>()?.SetLevel(soldier.level);

    private void SetupPerkImproveByEquipment(CharacterInf soldier)
    {
        var improve = PerkDataController.instance.dicPerkImprove;
        // The dictionary belongs to the shared perk controller, so amounts left from an earlier
        // spawn would be added to the new ones. Items that improve the same perk are summed:
        // amounts of 10 and 5 are stored as 15. Items without a perk are passed over.
        improve.Clear();
        foreach (var item in CharacterDataController.instance.GetListEquipment(soldier))
        {
            if (item.GetImprovePerk() is not { } perk) continue;
            improve[perk] = improve.TryGetValue(perk, out var v) ? v + item.ImprovePerkValue() : item.ImprovePerkValue();
        }
    }

    private void SetupCurrentGun()
    {
        var shot = _currentPlayer!.GetComponentInChildren<JoxPlayerBaseShoot>();
        // Without a bullet prefab no template is made, and on a first spawn UpdateBulletPlayer
        // then finds null and leaves the shots as they are.
        if (shot?.m_bulletPrefab is not { } template) return;
        var holder = parrentCurrentPlayer ??= new GameObject("PlayerBullets").transform;
        _currentBullet = Instantiate(template, transform.position, 0f, holder);
        _currentBullet.SetActive(false);
        _currentBulletWithoutPerk = Instantiate(template, transform.position, 0f, holder);
        // The inactive holder keeps both templates out of play; _currentBulletWithoutPerk is still
        // active in itself, so moving it to an active parent would bring it to life.
        holder.gameObject.SetActive(false);
    }

    private void UpdateBulletPlayer()
    {
        if (_currentBullet is null) return;
        // The shots must point at the template before ReserveBullets runs; otherwise the reserve
        // would be made from the gun's own prefab, and AddComponentToBullet would not find those
        // bullets under _currentBullet.
        foreach (var shot in _currentPlayer!.GetComponentsInChildren<JoxBaseShot>())
            shot.m_bulletPrefab = _currentBullet;
        // the gun is equipped: its bullets are made now, not at the peaks of a fight
        _currentPlayer.GetComponent<PlayerJox>()?.ReserveBullets();
    }

    private static void SetupPlayerStat(GameObject player, CharacterInf soldier)
    {
        // Runs after SetupPerkImproveByEquipment has refilled the perk amounts and before the two
        // stats are read; keep that order.
        BonusCharacterStatController.instance.CalculateBonus();
        var attack = PlayerStatController.GetAttackCharacterStat(soldier);
        var defence = PlayerStatController.GetDefensiveCharacterStat(soldier);
        player.GetComponent<PlayerStats>()?.SetupStat(attack, defence);
    }

    /// <summary>
    /// The wave argument is there to fit the event; the position comes from the current Level, and
    /// without one the soldier stays where it is.
    /// </summary>
    public void SetupPlayerPosition(GameObject wave)
    {
        if (Level.HasInstance) SetupPlayerPosition(Level.Instance);
    }

    public void SetupPlayerPosition(Level level)
    {
        // On the first wave the soldier is usually not there yet, as it is created only after the
        // landing. The second test asks the object itself, which covers a soldier destroyed while
        // the field still refers to it.
        if (_currentPlayer is null || !_currentPlayer) return;
        _currentPlayer.transform.position = level.spawnController != null ? level.spawnController.transform.position : level.spawnPosition;
    }

    public void ClearAllBullet() => StartCoroutine(ClearBullet());

    private static IEnumerator ClearBullet()
    {
        // Shots are stopped first and the bullets released a frame later, so a pattern still
        // running cannot fire new bullets after the release.
        JoxShotManager.Instance?.StopAllShots();
        yield return null;
        JoxObjectPool.instance?.ReleaseAllBullet(false);
    }

    public void StartLoadWaveTest()
    {
        // With a chapter manager present this does nothing. Otherwise the wave already in the
        // scene is announced as if just loaded, which sets off the same handlers as in a real run.
        if (KorvexChapManager.Instance != null) return;
        if (FindFirstObjectByType<WorldLevelManager>() is { } wave) InGameEvent.OnWaveStartedLoad?.Invoke(wave.gameObject);
    }

    /// <summary>
    /// Takes the place of the landing and the soldier choice, which SpawnAirport.Start skips when a
    /// campaign save exists. The soldier is created first and then moved to the level's spawn
    /// point, since no helicopter has set one. Health is restored last, after SpawnPlayer has set
    /// up the stats.
    /// </summary>
    private void ResumeNodeProgress()
    {
        if (KorvexLevelManager.Instance.CurrentMode != KorvexLevelManager.Mode.Campaign) return;
        var keeper = SaveNodeProgressController.instance;
        if (!keeper.IsContainProgress() || keeper.GetNodeProgress() is not { } progress) return;
        CharacterDataController.instance.SelectCharacterInGame(progress.charId, false);
        SpawnPlayer();
        if (Level.HasInstance) SetupPlayerPosition(Level.Instance);
        _currentPlayer!.GetComponent<PlayerHealth>()?.SetHealth(progress.currentHp, null);
    }
}
