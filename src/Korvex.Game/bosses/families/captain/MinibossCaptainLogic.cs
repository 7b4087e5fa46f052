/*
 * Keeps the fight going as a chain in which each stance starts the next. OnEnable plays the intro,
 * whose end calls IntroEnd and starts the pistol stance. A stance routine ends by drawing with
 * GetStanceFromList and calling ChangeToNewRandomStance; that plays the switch clip, and Switched
 * then passes the drawn stance to CallStance. _currentStance carries the draw between those calls,
 * so the draw must come first. DieSequence breaks the chain by stopping every coroutine before it
 * starts the death.
 */
namespace Korvex.Game.Bosses.Families.Captain;

/// <summary>
/// The captain: a soldier miniboss fighting in three weapon stances (sniper, grenades, pistol), each a
/// timed routine that fires a fixed number of times, then switches to a stance drawn from a bag that
/// never holds the one just used. He hops about between shots; only in the pistol stance does his brain move him.
/// </summary>
public partial class MinibossCaptainLogic : BaseGroundBossLogic
{
    public enum Stance
    {
        Sniper = 0,
        Grenade = 1,
        Pistol = 2,
    }

    public int _sniperTimeShoot = 3;
    public float _sniperTimeMovement = 1.5f;
    /// <summary>
    /// One aim time is drawn per sniper stance and used for all its shots, so the rhythm varies
    /// between stances but not within one.
    /// </summary>
    public float _sniperTimeAimMin = 0.4f, _sniperTimeAimMax = 0.6f;
    public float _sniperTimeStopShoot = 0.4f;
    /// <summary>
    /// Each throw starts this hop beside it and reuses the same hop object, so it must be shorter
    /// than the gap between throws: 0.5 + 0.51 s plus the minimum delay of 0.1 s, or 1.11 s.
    /// </summary>
    public float _grenadeTimeMovement = 0.6f;
    public int _grenadeNumberOfTimes = 4;
    public float _grenadeShootDelayMin = 0.1f, _grenadeShootDelayMax = 0.3f;
    /// <summary>
    /// With half a second before and after, four shots followed by waits of 0.2 to 0.4 s make a
    /// pistol stance of about 1.8 to 2.6 s.
    /// </summary>
    public int _pistolNumberOfTimes = 4;
    public float _pistolShootDelayMin = 0.2f, _pistolShootDelayMax = 0.4f;
    public JoxShotCtrl? _sniperJox, _grenadeJox, _pistolJox;
    public Transform? _fxShieldHit;
    public Transform? _fxStartExplosion, _fxExplosion, _fxFlashscreen;

    public string _sound_start = "Sound_Boss_Captain_Attack";
    public string _sound_attackGrenade = "Sound_Boss_Captain_Attack_Grenade";
    public string _sound_attackHandgun = "Sound_Boss_Captain_Attack_Handgun";
    public string _sound_attackRifle = "Sound_Boss_Captain_Attack_Rifle";
    public string _sound_weaponswitch = "Sound_Boss_Captain_Weaponswitch";
    public string _sound_die = "Sound_Boss_Captain_Die";

    public Stance _currentStance = Stance.Pistol;
    public List<Stance> listStances = new();

    protected MinibossCaptainSpine? _captainSpine;
    protected EnemyHorizontalMovement? _enemyHorizontalMovement;
    protected EnemyAim? _enemyAim;
    protected EnemyJump? _characterJump;
    protected AIBrain? _brain;
    private readonly Dictionary<Stance, Coroutine?> _stanceRoutines = new();

    /// <summary>The stances in the order they were started (the first is the pistol opening).</summary>
    public List<Stance> StancesPlayed { get; } = new();

    protected override void Awake()
    {
        base.Awake();
        _captainSpine = GetComponent<MinibossCaptainSpine>();
        _enemyHorizontalMovement = GetComponent<EnemyHorizontalMovement>();
        _enemyAim = GetComponentInChildren<EnemyAim>(true);
        _characterJump = GetComponent<EnemyJump>();
        _brain = GetComponentInChildren<AIBrain>(true);
        _brain?.PauseBrain();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StancesPlayed.Clear();
        // Filled afresh at each enable, so a captain enabled again does not inherit a half-used
        // bag.
        listStances = [Stance.Sniper, Stance.Grenade, Stance.Pistol];
        var spine = _captainSpine;
        if (spine is null) return;
        spine.IsRunningSpecificAnim = true;
        CallDelayActionAtStart(spine.animEnemyStandIdle, spine.animEnemyAppear, spine.animEnemyPistolPhase[0], IntroEnd, 0, false, 0.8f);
    }

    private void IntroEnd()
    {
        AudioManager.PlaySound(_sound_start);
        if (_captainSpine is { } spine)
        {
            spine.IsRunningSpecificAnim = false;
            spine.SetAnimationMovement("Idle", true, null, 0, false);
            spine.SetAnimationMovement(spine.animEnemyPistolPhase[0], true, null, MinibossCaptainSpine.TrackStance, false);
        }
        // The target is set before the pistol stance starts, because that stance resumes the
        // brain.
        if (_brain != null) _brain.Target = PlayerLocator.CurrentPlayerCore;
        listStances.Remove(Stance.Pistol);
        _currentStance = Stance.Pistol;
        CallStance(Stance.Pistol);
    }

    /// <summary>
    /// Stops only an earlier run of the same stance. A different stance still running would carry
    /// on beside the new one, so call this once the previous routine has made its last shot, as the
    /// switch does.
    /// </summary>
    public void CallStance(Stance stance)
    {
        if (_stanceRoutines.TryGetValue(stance, out var running) && running != null) StopCoroutine(running);
        StancesPlayed.Add(stance);
        _stanceRoutines[stance] = StartCoroutine(stance switch
        {
            Stance.Sniper => SniperAction(),
            Stance.Grenade => GrenadeAction(),
            _ => PistolAction(),
        });
    }

    /// <summary>Draws the next stance from the bag; an empty bag is refilled with every stance but the current one.</summary>
    public Stance GetStanceFromList()
    {
        // After the pistol opening the bag holds Sniper and Grenade. Drawing Grenade leaves
        // Sniper, drawing Sniper empties it, and the next draw refills it with Grenade and Pistol.
        // Removing the current stance here is what prevents a repeat across a refill.
        if (listStances.Count == 0)
        {
            // refilled in place: a new bag each cycle was garbage mid-fight
            listStances.Add(Stance.Sniper);
            listStances.Add(Stance.Grenade);
            listStances.Add(Stance.Pistol);
            listStances.Remove(_currentStance);
        }
        var i = RandomWrapper.Range(0, listStances.Count);
        _currentStance = listStances[i];
        listStances.RemoveAt(i);
        return _currentStance;
    }

    public void ChangeToNewRandomStance(Stance previous)
    {
        var next = _currentStance;
        AudioManager.PlaySound(_sound_weaponswitch);
        var spine = _captainSpine;
        if (spine is null)
        {
            CallStance(next);
            return;
        }
        // The previous stance picks the clip set and the next one the entry: Pistol to Grenade
        // plays entry 2, Pistol to Sniper entry 3. The catch-all arms rely on the two stances
        // always differing.
        var switchAnim = (previous, next) switch
        {
            (Stance.Pistol, Stance.Grenade) => spine.animEnemyPistolPhase[2],
            (Stance.Pistol, _) => spine.animEnemyPistolPhase[3],
            (Stance.Grenade, Stance.Pistol) => spine.animEnemyBombPhase[2],
            (Stance.Grenade, _) => spine.animEnemyBombPhase[3],
            (Stance.Sniper, Stance.Grenade) => spine.animEnemyShotgunPhase[2],
            _ => spine.animEnemyShotgunPhase[3],
        };
        // Stored before the clip starts, since Switched reads it when the clip ends.
        _switchingTo = next;
        spine.SetAnimationMovement(switchAnim, false, _switched, MinibossCaptainSpine.TrackStance, false);
    }

    // the stance a switch animation leads to, and its end made with the captain: a closure each switch was garbage
    private Stance _switchingTo;

    private void Switched()
    {
        if (_captainSpine is { } spine) spine.SetAnimationMovement(spine.IdleOf(_switchingTo), true, null, MinibossCaptainSpine.TrackStance, false);
        CallStance(_switchingTo);
    }

    public void PistolShoot() => _pistolJox?.StartShotRoutine(0f);

    public void PlayGrenadeSound()
    {
        AudioManager.PlaySound(_sound_attackGrenade);
        AudioManager.PlaySound("Sound_Enemy_ThrowGrenade");
    }

    public void PlayRifleSound() => AudioManager.PlaySound(_sound_attackRifle);

    public void PlayPistolSound() => AudioManager.PlaySound(_sound_attackHandgun);

    public void OnTriggerEnter2D(Korvex.Engine.Physics.Collider2D other)
    {
        if (other.gameObject.layer == LayerContainer.layerPlayer.layerInt && _fxShieldHit != null && !isDying)
            BossDeath.Fx(_fxShieldHit, EnemyCore().position);
    }

    public override void DieSequence()
    {
        // Comes first so that no stance fires or switches during the death, and before
        // DieSequenceDelay starts, which it would otherwise stop as well.
        StopAllCoroutines();
        _stanceRoutines.Clear();
        _enemyHorizontalMovement?.SetHorizontalMove(0f);
        FreezeCustom(true);
        _enemyAim?.StopAim(true);
        // The stance idle loops on a track of its own and would keep playing over the death clip
        // on track 0.
        _captainSpine?.ClearAnimTracks(0f);
        _captainSpine?.SetAnimationMovement("Die", false, null, 0, false);
        AudioManager.PlaySound(_sound_die);
        StartCoroutine(DieSequenceDelay());
    }
}
