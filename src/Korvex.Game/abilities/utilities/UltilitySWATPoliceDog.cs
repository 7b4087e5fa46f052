namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Police Dog: at a full charge a dog jumps out at the soldier and hunts at <see cref="Dps"/> of his
/// damage per second for <see cref="Duration"/> seconds; a wave clear sends it back to the pool at once.
/// </summary>
public partial class UltilitySWATPoliceDog : Behaviour
{
    private float _dps;
    private float _duration;
    private PlayerCharge? _playerCharge;
    private PlayerHealth? _playerHealth;
    private PlayerJox? _playerJox;
    private readonly List<AnimalAttack> _dogs = new();
    private string _animIdle = "Idle";
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localPos = new(0f, -22f, 0f);
    private bool _logged;
    // one dog is out at a time (its charge waits for it to go back): its timer, the timer's room, the list's
    // slot and the first-act line are made with the pick, where the first charge made them mid-fight
    private const int DogsOut = 1;
    private readonly DogRun _dogRun;
    private bool _dogRunRunning;
    private HeldRoom _room;
    private string? _line;

    public UltilitySWATPoliceDog()
    {
        _dogRun = new DogRun(this);
        _dogs.Capacity = DogsOut;
    }

    public float Dps { get => _dps; set { _dps = value; MakeLine(); } }
    public float Duration { get => _duration; set { _duration = value; MakeLine(); } }
    public IReadOnlyList<AnimalAttack> Dogs => _dogs;

    protected override void Awake()
    {
        _playerCharge = GetComponent<PlayerCharge>() ?? gameObject.AddComponent<PlayerCharge>();
        var rig = PerkItemContainer.Instance?.SWATDog?.GetComponentInChildren<SkeletonAnimation>(true)?.rig ?? "";
        _playerCharge.StartCharge(PerkType.UltilitySWATPoliceDog, rig, _animIdle, _localScale, _localPos);
        _playerCharge.OnActiveCharge += Active;
        _playerHealth = GetComponent<PlayerHealth>();
        _playerJox = GetComponent<PlayerJox>();
        InGameEvent.OnWaveEnemiesCleared += EndWave;
        _room.Hold(DogsOut);
        MakeLine();
    }

    protected override void OnDisable() => _dogRunRunning = false;

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveEnemiesCleared -= EndWave;
        _room.GiveBack();
    }

    private void MakeLine()
    {
        if (!_logged) _line = UtilityActLog.Line(PerkType.UltilitySWATPoliceDog, $"dog out at {_dps:0.##} of the gun's damage per second for {_duration:0.##} s");
    }

    public void Active(PerkType type)
    {
        if (type != PerkType.UltilitySWATPoliceDog || PerkItemContainer.Instance is not { } store) return;
        var core = GetComponent<CharacterSpine>()?.PlayerCore() ?? transform;
        var dog = store.GetSWATDog(core.position);
        if (dog is null) return;
        dog.SetDPS(_dps * (_playerJox?.GetDPS() ?? 0f));
        dog.CharacterPlayer = GetComponent<PlatformerCharacter>();
        dog.Active();
        _dogs.Add(dog);
        if (!_logged) UtilityActLog.FirstLine(ref _logged, PerkType.UltilitySWATPoliceDog, _line!);
        if (isActiveAndEnabled) StartDogTimer(dog);
    }

    private void StartDogTimer(AnimalAttack dog)
    {
        if (_dogRunRunning)
        {
            StartCoroutine(DogTimer(dog));
            return;
        }
        _dogRunRunning = true;
        RunCoroutine(_dogRun.Begin(dog));
    }

    private IEnumerator DogTimer(AnimalAttack dog)
    {
        var timer = 0f;
        while (timer < _duration)
        {
            yield return null;
            timer += Time.deltaTime;
        }
        Deactive(dog);
    }

    public void Deactive(AnimalAttack dog)
    {
        if (!_dogs.Contains(dog)) return;
        if (PerkItemContainer.Instance is { } store)
        {
            dog.transform.SetParent(store.GetPool(), true);
            dog.gameObject.SetActive(false);
            store.DeSpawn(dog.transform);
        }
        else dog.gameObject.SetActive(false);
        _dogs.Remove(dog);
        _playerCharge?.OnDeactivePerk(PerkType.UltilitySWATPoliceDog);
    }

    public void DeactiveAll()
    {
        for (var i = _dogs.Count - 1; i >= 0; i--) Deactive(_dogs[i]);
    }

    public void EndWave()
    {
        StopAllCoroutines();
        _dogRunRunning = false;
        DeactiveAll();
    }
}
