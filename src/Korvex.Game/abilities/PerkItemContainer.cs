namespace Korvex.Game.Abilities;

/// <summary>
/// The perk effect templates, found on demand in the scene (or made from its template); spawns come from
/// "PerkPool" with no rotation. A missing template or pool spawns nothing.
/// </summary>
public class PerkItemContainer : Behaviour
{
    public const string POOL_PERK = "PerkPool";
    public const string TemplateAddress = "perks/PerkItemContainer";

    public Transform? fxBleeding;
    public Transform? fxPanic;
    public Transform? fxHunterParalyzing;
    public Transform? fxGunslingerShockingBullet;
    public Transform? fxHunterInstinct;
    public ParticleSystem? fxGunslingerHeadShot;
    public GameObject? chargeItemTemplate;
    public Transform? relaxedJump;
    public Transform? fxBoostDamage;
    public Transform? fxBoostFirerate;
    public Transform? fxBoostCritical;
    public Transform? fxBoostHealth;
    public Transform? fxBoostHealingEffectiveness;
    public Transform? fxBoostBlockChance;
    public Transform? fxBoosSkillCharging;
    public Transform? fxBoosSkillEffectiveness;
    public Transform? fxBoosSkillDuration;
    public Turret? turretContructionTerminator;
    public TurretShadow? turretShadow;
    public GameObject? terminatorInvulnerableShield;
    public ExplosionEmergency? explosionEmergency;
    public Transform? explosionEmergencyContDonw;
    public DroneFollowCharacter? droneHealing;
    public GameObject? droneHealingInCharge;
    public Rope? droneHealingRope;
    public DroneFollow? droneFollow;
    public DroneTarget? droneTarget;
    public TerminatorExplosive? terminatorExplosive;
    // tracked hit effects and death effects
    public BurningBulletFlame? burningBulletFlame;
    public TerminatorExplosive? compressionBulletExplode;
    public Transform? fxLifeStealBullet;
    public DynamtiteDeathParent? dynamtiteDeath;
    public SnackHeal? snack;
    // the jump perks and the class ultimates
    public Transform? fxBravelyJump;
    public GrenadeBombardingJump? grenadeJumpSwat;
    public DamageOnStay? flame;
    public TrapGunslingerJump? trapGunslingerJump;
    public GameObject? fxUltimateBrawler;
    public ShieldSwatUltimate? shieldSwatUltimate;
    public Flamethrower? flamethrower;
    public GameObject? fxHunterUltimate;
    public DamageOnHit? fxHunterUltimateLaser;
    // Hunter, SWAT and Gunslinger utilities: hologram looks, the police dog, the smoke cloud, the cowboy shotgun
    public SpineMaterial? materialHologramGlow;
    public SpineMaterial? materialHologram;
    public SpineMaterial? materialHologramGlowSWAT;
    public SpineMaterial? materialHologramSWAT;
    public AnimalAttack? swatDog;
    public SmokeBomb? smokeBomb;
    public GunslingerCowboyShotgun? gunslingerCowboyShotgun;
    public GunslingerCowboyShotgunTrigger? gunslingerCowboyShotgunTrigger;
    public GameObject? cloneSpawnInCharge;

    private static PerkItemContainer? _found;

    static PerkItemContainer() => StaticReset.Register(() => _found = null);

    public static PerkItemContainer? Instance => SceneOrTemplate.Find(ref _found, TemplateAddress);

    public Transform? GetFxBleeding(Vector3 position) => Spawn(fxBleeding, position);
    public Transform? GetFxPanic(Vector3 position) => Spawn(fxPanic, position);
    public Transform? GetFxHunterParalyzing(Vector3 position) => Spawn(fxHunterParalyzing, position);
    public Transform? GetFxGunslingerShockingBullet(Vector3 position) => Spawn(fxGunslingerShockingBullet, position);
    public DeathEffectHunterInstinctEffect? GetFxHunterInstict(Vector3 position) => Spawn(fxHunterInstinct, position)?.GetComponent<DeathEffectHunterInstinctEffect>();

    public Transform? GetFxHealing(Vector3 position) => Spawn(relaxedJump, position);
    public Transform? GetFxBoostDamage(Vector3 position) => Spawn(fxBoostDamage, position);
    public Transform? GetFxBoostFirerate(Vector3 position) => Spawn(fxBoostFirerate, position);
    public Transform? GetFxBoosCritical(Vector3 position) => Spawn(fxBoostCritical, position);
    public Transform? GetFxBoostHealth(Vector3 position) => Spawn(fxBoostHealth, position);
    public Transform? GetFxBoostHealingEffectiveness(Vector3 position) => Spawn(fxBoostHealingEffectiveness, position);
    public Transform? GetFxBoostBlockChance(Vector3 position) => Spawn(fxBoostBlockChance, position);
    public Transform? GetFxBoostSkillCharging(Vector3 position) => Spawn(fxBoosSkillCharging, position);
    public Transform? GetFxBoostSkillEffectiveness(Vector3 position) => Spawn(fxBoosSkillEffectiveness, position);
    public Transform? GetFxBoostSkillDuration(Vector3 position) => Spawn(fxBoosSkillDuration, position);

    public DroneFollowCharacter? DroneHealing => droneHealing;
    public GameObject? DroneHealingInCharge => droneHealingInCharge;

    // devices a perk owns for the run: new copies, hidden and shown by their users
    public Turret? GetTurretContructionTerminator() => NewCopy(turretContructionTerminator);
    public TurretShadow? GetTurretShadow() => NewCopy(turretShadow);
    public Rope? GetDroneHealingRope() => NewCopy(droneHealingRope);
    public DroneFollow? GetDroneFollow() => NewCopy(droneFollow);
    public DroneTarget? GetDroneTarget() => NewCopy(droneTarget);

    /// <summary>A new copy of the shield (the position is not used: the user places it on the soldier).</summary>
    public GameObject? GetInvulnerableShield(Vector3 position) => terminatorInvulnerableShield is null ? null : Instantiate(terminatorInvulnerableShield);

    /// <summary>The blast plays at once and goes back to the pool when its particles are done, its damage area with it.</summary>
    public ExplosionEmergency? GetExplosionEmergency(Vector3 position) =>
        explosionEmergency?.GetComponent<ParticleSystem>() is { } blast
            ? PoolWrapper.SpawnParticle(POOL_PERK, blast, position, Quaternion.Identity)?.GetComponent<ExplosionEmergency>()
            : Spawn(explosionEmergency?.transform, position)?.GetComponent<ExplosionEmergency>();
    public Transform? GetExplsionEmergencyCoolDown() => Spawn(explosionEmergencyContDonw, Vector3.Zero);
    public DroneFollowCharacter? GetDroneHealing(Vector3 position) => Spawn(droneHealing?.transform, position)?.GetComponent<DroneFollowCharacter>();

    /// <summary>The explosive shot's blast from "PerkPool"; it goes back there by itself.</summary>
    public TerminatorExplosive? GetExplosiveShot(Vector3 position) => Spawn(terminatorExplosive?.transform, position)?.GetComponent<TerminatorExplosive>();

    // tracked hit effects and death effects, from "PerkPool"; each goes back there by itself
    public BurningBulletFlame? GetBurningBulletFlame(Vector3 position) => Spawn(burningBulletFlame?.transform, position)?.GetComponent<BurningBulletFlame>();
    public TerminatorExplosive? GetCompressionBulletExplode(Vector3 position) => Spawn(compressionBulletExplode?.transform, position)?.GetComponent<TerminatorExplosive>();
    public Transform? GetFxLifeStealBullet(Vector3 position) => Spawn(fxLifeStealBullet, position);
    public DynamtiteDeathParent? GetDynamtiteDeath(Vector3 position) => Spawn(dynamtiteDeath?.transform, position)?.GetComponent<DynamtiteDeathParent>();
    public SnackHeal? GetSnack(Vector3 position) => Spawn(snack?.transform, position)?.GetComponent<SnackHeal>();
    // the jump perks and the class ultimates: pooled throws, and run-long devices as new copies
    public Transform? GetFxBravelyJump(Vector3 position) => Spawn(fxBravelyJump, position);
    public GrenadeBombardingJump? GetGrenadeJumpSwat(Vector3 position) => Spawn(grenadeJumpSwat?.transform, position)?.GetComponent<GrenadeBombardingJump>();
    public DamageOnStay? GetFlame() => NewCopy(flame);
    public TrapGunslingerJump? GetTrapGunslingerJump(Vector3 position) => Spawn(trapGunslingerJump?.transform, position)?.GetComponent<TrapGunslingerJump>();
    public GameObject? FxUltiamteBrawler() => fxUltimateBrawler is null ? null : Instantiate(fxUltimateBrawler);
    public ShieldSwatUltimate? GetShieldSwatUltimate() => NewCopy(shieldSwatUltimate);
    public Flamethrower? GetFlamethrower() => NewCopy(flamethrower);
    public GameObject? GetFxHunterUltimate() => fxHunterUltimate is null ? null : Instantiate(fxHunterUltimate);
    public DamageOnHit? GetFxHunterUltimateLaser(Vector3 position) => Spawn(fxHunterUltimateLaser?.transform, position)?.GetComponent<DamageOnHit>();
    // Hunter, SWAT and Gunslinger utilities. Each material call returns a new copy of the stored one.
    public SpineMaterial GetMaterialHologramGlow() => HologramMaterials.Copy(materialHologramGlow);
    public SpineMaterial GetMaterialHologram() => HologramMaterials.Copy(materialHologram);
    public SpineMaterial GetMaterialHologramGlowSWAT() => HologramMaterials.Copy(materialHologramGlowSWAT);
    public SpineMaterial GetMaterialHologramSWAT() => HologramMaterials.Copy(materialHologramSWAT);
    public AnimalAttack? SWATDog => swatDog;
    public GameObject? CloneSpawnInCharge => cloneSpawnInCharge;
    public Transform GetPool() => PoolManager.TryGet(POOL_PERK, out var pool) ? pool.transform : transform;
    public AnimalAttack? GetSWATDog(Vector3 position) => Spawn(swatDog?.transform, position)?.GetComponent<AnimalAttack>();
    public SmokeBomb? GetSmokeBomb() => NewCopy(smokeBomb);
    public GunslingerCowboyShotgun? GetGunslingerCowboyShotgun(Vector3 position) => Placed(NewCopy(gunslingerCowboyShotgun), position);
    public GunslingerCowboyShotgunTrigger? GetGunslingerCowboyShotgunTrigger(Vector3 position) => Placed(NewCopy(gunslingerCowboyShotgunTrigger), position);

    private static T? Placed<T>(T? device, Vector3 position) where T : Component
    {
        if (device is not null) device.transform.position = position;
        return device;
    }

    /// <summary>Takes a perk through the run's offering.</summary>
    public void ActivePerk(PerkType perk) => PerkGenerate.Instance.ActivePerk(perk);

    public ParticleSystem? GetFxGunslingerHeadShot(Vector3 position) =>
        fxGunslingerHeadShot is null ? null : PoolWrapper.SpawnParticle(POOL_PERK, fxGunslingerHeadShot, position, Quaternion.Identity);

    /// <summary>A new copy of the charge item template (the position is not used: the item follows its target).</summary>
    public ChargeItem GetChargetItem(Vector3 position)
    {
        if (chargeItemTemplate is null) throw new InvalidOperationException("The perk item container has no charge item template");
        var item = Instantiate(chargeItemTemplate);
        return item.GetComponent<ChargeItem>() ?? item.AddComponent<ChargeItem>();
    }

    /// <summary>A copy of any template from "PerkPool" at the position (a tracker's own burst bullet); it goes back by <see cref="DeSpawn"/>.</summary>
    public Transform? SpawnObject(Transform? template, Vector3 position) => Spawn(template, position);

    public void DeSpawn(Transform? instance)
    {
        if (instance is null || !instance) return;
        PoolWrapper.Despawn(POOL_PERK, instance);
    }

    private static T? NewCopy<T>(T? template) where T : Component => template is null ? null : Instantiate(template);

    private static Transform? Spawn(Transform? template, Vector3 position) =>
        template is null ? null : PoolWrapper.Spawn(POOL_PERK, template, position, Quaternion.Identity);
}
