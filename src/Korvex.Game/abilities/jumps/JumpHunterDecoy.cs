namespace Korvex.Game.Abilities.Jumps;

/// <summary>
/// Decoy Jump: each ground jump leaves a standing hologram copy of the soldier that fires his gun for a
/// while. Copies are made at the picks (one each) and cycle between the ready stack and the placed map.
/// </summary>
public class JumpHunterDecoy : Jump
{
    private float _timeActice = 2f;
    private readonly float _timeAir = TIME_AIR_GROUND_JUMP;
    private readonly Stack<PlayerDecoyClone> _playerClonePools = new();
    private readonly Dictionary<PlayerDecoyClone, RemoveAfter> _playerCloneActiveDic = new();
    // each copy's removal, kept with it: a run and a wait at every placing were garbage
    private readonly Dictionary<PlayerDecoyClone, RemoveAfter> _removals = new();
    private PlatformerBody? _bodyController;
    private CharacterJumpCustom? _characterJumpCustom;
    private CharacterHorizontalMovement? _characterHorizontalMovement;
    private readonly List<SpineMaterial[]> _materialHologram = new();
    private readonly List<PlayerDecoyClone> _allClones = new();
    private bool _started;
    private bool _logged;

    public float TimeActive { get => _timeActice; set => _timeActice = value; }
    public int ReadyClones => _playerClonePools.Count;
    public IReadOnlyCollection<PlayerDecoyClone> PlacedClones => _playerCloneActiveDic.Keys;
    public IReadOnlyList<PlayerDecoyClone> AllClones => _allClones;

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        _bodyController = _character?.Controller;
        _characterJumpCustom = GetComponent<CharacterJumpCustom>();
        _characterHorizontalMovement = GetComponent<CharacterHorizontalMovement>();
        if (_characterJumpCustom is not null) _characterJumpCustom.OnJumpStarted += OnJump;
        InGameEvent.OnWaveStartedLoad += OnStartLoadWave;
    }

    protected override void OnDestroy()
    {
        if (_characterJumpCustom is not null) _characterJumpCustom.OnJumpStarted -= OnJump;
        InGameEvent.OnWaveStartedLoad -= OnStartLoadWave;
        HologramMaterials.Destroy(_materialHologram);
    }

    /// <summary>Prepares one more copy whose gun deals <paramref name="dps"/>.</summary>
    public void AddNewPlayerClone(float dps)
    {
        var copy = NewSoldierCopy();
        // the copy never moves: its controller, character and every movement ability (the jump among them) go
        foreach (var ability in copy.GetComponents<CharacterAbility>()) DestroyImmediate(ability);
        foreach (var c in new Behaviour?[] { copy.GetComponent<SoldierController>(), copy.GetComponent<PlatformerCharacter>() })
            if (c is not null) DestroyImmediate(c);
        if (copy.GetComponent<PlayerHealth>() is { } health) health.Invulnerable = true;
        if (copy.GetComponentInChildren<MMHealthBarCustom>() is { } bar) DeactiveHealthBar(bar);
        if (copy.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        var clone = copy.AddComponent<PlayerDecoyClone>();
        clone.InstantiateBullet();
        clone.UpdateBulletPlayer();
        clone.ActivePerkFromMainPlayer(PerkGenerate.HasInstance ? PerkGenerate.Instance.listPerkActive : new List<PerkType>());
        HologramMaterials.Apply(copy.transform, HologramPair, _materialHologram);
        var gun = copy.GetComponent<PlayerJox>();
        gun?.SetDPS(dps);
        // the copy fires its own bullet template: its most out at once is made now, not when it first fires mid-fight
        gun?.ReserveBullets();
        copy.SetActive(false);
        _playerClonePools.Push(clone);
        _allClones.Add(clone);
    }

    /// <summary>The copy's look: a [glow, hologram] pair of copies of the perk store's hologram materials, each skeleton its own.</summary>
    protected virtual SpineMaterial[] HologramPair()
    {
        var store = PerkItemContainer.Instance;
        return [store?.GetMaterialHologramGlow() ?? HologramMaterials.Copy(null), store?.GetMaterialHologram() ?? HologramMaterials.Copy(null)];
    }

    private GameObject NewSoldierCopy()
    {
        if (ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.GetGetCurrentCharacterSelected() is { } selected)
        {
            var go = selected.Instantiate(System.Numerics.Vector3.Zero);
            ObjectInGameManager.Instance.SetupGun(go);
            return go;
        }
        // scenes without a soldier spawn: the default soldier with the default gun
        var copy = Templates.Instantiate("soldiers/Soldier", System.Numerics.Vector3.Zero);
        var gun = Templates.Instantiate(WeaponContainer.DEFAULT_GUN);
        gun.transform.SetParent(copy.GetComponent<CharacterJoxShoot>()?.GunParent ?? copy.transform, false);
        if (gun.GetComponent<Weapon>() is { } weapon)
        {
            weapon.SetupJoxGun();
            if (weapon.JoxGun is not null) copy.GetComponent<PlayerJox>()?.SetJoxShotMain(weapon.JoxGun);
        }
        return copy;
    }

    public static void DeactiveHealthBar(MMHealthBarCustom bar)
    {
        bar.AlwaysVisible = false;
        bar._progressBar?.SetActive(false);
    }

    private void OnJump()
    {
        if (!IsFighting || !IsGroundJump(_bodyController, _timeAir) || _playerClonePools.Count == 0) return;
        var clone = _playerClonePools.Pop();
        clone.gameObject.SetActive(true);
        clone.transform.position = transform.position;
        clone.transform.localScale = transform.localScale;
        clone.GetComponent<CharacterJoxShoot>()?.ForceShot();
        if (!_removals.TryGetValue(clone, out var removal)) _removals[clone] = removal = new RemoveAfter(this, clone);
        removal.Restart(_timeActice);
        _playerCloneActiveDic[clone] = removal;
        RunCoroutine(removal);
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.JumpHunterDecoyJump, $"placed a decoy copy firing at {clone.GetComponent<PlayerJox>()?.GetDPS() ?? 0f:0}/s");
    }

    // one wait, then the copy goes
    private sealed class RemoveAfter(JumpHunterDecoy owner, PlayerDecoyClone clone) : WaitThen
    {
        protected override void Act() => owner.DeSpawnDecoyClone(clone);
    }

    public void DeSpawnDecoyClone(PlayerDecoyClone clone)
    {
        if (!_playerCloneActiveDic.Remove(clone, out var removal)) return;
        StopCoroutine(removal);
        Retire(clone);
    }

    private void Retire(PlayerDecoyClone clone)
    {
        clone.GetComponent<PlayerJox>()?.StopShoot();
        clone.gameObject.SetActive(false);
        _playerClonePools.Push(clone);
    }

    private void OnStartLoadWave(GameObject wave)
    {
        foreach (var (clone, removal) in _playerCloneActiveDic)
        {
            StopCoroutine(removal);
            Retire(clone);
        }
        _playerCloneActiveDic.Clear();
    }
}
