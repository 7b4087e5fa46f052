/*
 * Awake runs InitShotgun, which takes a shotgun and a trigger zone from the perk store, mounts the
 * gun, links the zone to it and gives both the character. The setup methods pass their values to
 * the stored shotgun and do nothing while there is none, so they must come after a successful
 * InitShotgun.
 */
namespace Korvex.Game.Abilities.Utilities;

/// <summary>Cowboy Shotgun: mounts the shotgun on the soldier's gun and its zone in front of him, once per run.</summary>
public class UltilityGunslingerCowboyShotgun : Behaviour
{
    private PlayerJox? _playerJox;
    private PlatformerCharacter? _character;
    private GunslingerCowboyShotgun? _gunslingerCowboyShotgun;
    private GunslingerCowboyShotgunTrigger? _gunslingerCowboyShotgunTrigger;

    public GunslingerCowboyShotgun? Shotgun => _gunslingerCowboyShotgun;
    public GunslingerCowboyShotgunTrigger? Zone => _gunslingerCowboyShotgunTrigger;

    protected override void Awake()
    {
        _playerJox = GetComponent<PlayerJox>();
        _character = GetComponent<PlatformerCharacter>();
        InitShotgun();
    }

    public void InitShotgun()
    {
        if (PerkItemContainer.Instance is not { } store) return;
        var shotgun = store.GetGunslingerCowboyShotgun(Vector3.Zero);
        var zone = store.GetGunslingerCowboyShotgunTrigger(Vector3.Zero);
        // The fields are set only past this check, so a failed call never stores one without the
        // other.
        if (shotgun is null || zone is null) return;
        _gunslingerCowboyShotgun = shotgun;
        _gunslingerCowboyShotgunTrigger = zone;
        shotgun.transform.SetParent(Mount(), false);
        shotgun.transform.localPosition = Vector3.Zero;
        // The zone is not parented to the gun: it gets a world position here and its follow point
        // below.
        if (_playerJox?.joxParent is { } parent) zone.transform.position = parent.position;
        shotgun.SetGunslingerTrigger(zone);
        if (_character is not null)
        {
            // Flips the local X scale of both for a soldier facing right at this moment: 0.5
            // becomes -0.5. A second Mirror would undo it.
            if (_character.IsFacingRight)
            {
                Mirror(shotgun.transform);
                Mirror(zone.transform);
            }
            shotgun.SetCharacter(_character);
            zone.SetCharacter(_character);
        }
        zone.followPoint = GetComponent<CharacterJoxShoot>()?.GunParent;
        EnemyStun.KeepMarks();
    }

    /// <summary>The gun's shotgun mount; a soldier template without one gets it on his back.</summary>
    private Transform Mount()
    {
        // The pattern rules out null; the added truth test applies the engine's own check on the
        // object.
        if (_playerJox?.transformCowboyShotgun is { } mount && mount) return mount;
        var back = new GameObject("CowboyShotgunMount").transform;
        back.SetParent(transform, false);
        back.localPosition = Vector3.Zero;
        return back;
    }

    private static void Mirror(Transform t)
    {
        var s = t.localScale;
        t.localScale = new Vector3(-s.X, s.Y, s.Z);
    }

    /// <summary>
    /// Takes the gun's damage per second at the time of the call: 200 at a ratio of 0.5 sets 100.
    /// Without a gun it sets 0.
    /// </summary>
    public void SetupShotgunDamage(float dpsRatio) => _gunslingerCowboyShotgun?.SetUpShotgunDPS((long)((_playerJox?.GetDPS() ?? 0f) * dpsRatio));

    public void SetTimeDelayShot(float timeDelayShot)
    {
        if (_gunslingerCowboyShotgun is not null) _gunslingerCowboyShotgun.delayShot = timeDelayShot;
    }

    public void SetupStunBullet(float stunRatio, float timeStun) => _gunslingerCowboyShotgun?.SetupStunBullet(stunRatio, timeStun);
}
