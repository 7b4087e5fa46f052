/*
 * Joins the skills to the object pools: the fields hold templates and the getters hand them to one
 * of three helpers. Guns and the spray take the parent overload of GetInstanceFromPool, while
 * objects such as the circle, the drones and the dog take the position overload, both on
 * POOL_SKILL; effects go through Fx. A null at any of these steps is passed on, so callers test
 * the result and not the template. Instance gives the shared container, cached in _found until the
 * registered reset clears it. Despawn is the way back for POOL_SKILL instances only, as it names
 * that pool.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// The skill templates of the scene, found on demand (or made from its template): guns spawned under a
/// parent and objects at a position from "SkillPool", effects into "FxPool". A missing template or pool
/// spawns nothing.
/// </summary>
public sealed class SkillContainer : Behaviour
{
    /// <summary>
    /// Given to SceneOrTemplate.Find along with the cache, so it must match the address under which
    /// the container's template is stored.
    /// </summary>
    public const string TemplateAddress = "skills/SkillContainer";

    /// <summary>
    /// The type of a field decides its path: a Transform template goes through GetInstanceFromPool,
    /// a ParticleSystem through Fx.
    /// </summary>
    public Transform? _skillHunterGilGunPrefab;
    public ParticleSystem? _skillGunslingerKizan;
    public ParticleSystem? _skillGunslingerKizanActive;
    public Transform? _skillGunslingerKizanCircle;
    public ParticleSystem? _skillGunslingerLena;
    public ParticleSystem? _skillGunslingerLenaEye;
    public ParticleSystem? _skillEngineerIfritGunfire;
    public Transform? _skillEngineerIfritGun;
    public Transform? _skillEngineerArgoChemicalSpray;
    public ParticleSystem? _skillEngineerArgoChemicalSprayPoison;
    // Eagle: the decoy's hologram look and the effect of its coming and going
    public SpineMaterial? _materialHologramGlow;
    public SpineMaterial? _materialHologram;
    public ParticleSystem? _skillHunterEagleSpawnDecoyFx;

    // the soldier skills of Terminator, Brawler, SWAT and the companions
    public Transform? _skillBrawlerRockyGunPrefab;
    public Transform? _skillSWATLeonGunPrefab;
    public Transform? _skillBrawlerMawGunPrefab;
    public Transform? _skillSWATSophiaGunPrefab;
    public ParticleSystem? _skillBrawlerChrysaHealed;
    public ParticleSystem? _skillBrawlerChrysaActive;
    public ParticleSystem? _skillBrawlerChrysaStay;
    public ParticleSystem? _skillHunterRozaCatSpawn;
    public ParticleSystem? _skillHunterRozaCatDeSpawn;
    public ParticleSystem? _skillHunterRozaCatCastSpell;
    public Transform? _skillHunterRozaCatPrefab;
    public Transform? _skillTerminatorCyborgGunPrefab;
    public Transform? _skillTerminatorRediGunPrefab;
    public ParticleSystem? _skillTerminatorRediGunGunfire;
    public ParticleSystem? _skillTerminatorOmegaTitan;
    public ParticleSystem? _skillTerminatorOmegaDroneSpawn;
    public Transform? _skillTerminatorOmegaDrone;
    public Transform? _skillTerminatorOmegaDroneRope;
    public Transform? _skillGunslingerLuckyHawk;
    public Transform? _skillGunslingerLuckyHawkTarget;
    public ParticleSystem? _skillGunslingerLuckyHawkSpawn;
    public ParticleSystem? _skillGunslingerLuckyHawkDespawn;
    public Transform? _skillEngineerDawnBomberDrone;
    public ParticleSystem? _skillEngineerDawnBomberDroneSpawn;
    public ParticleSystem? _skillEngineerDawnBomberDroneDespawn;
    // Voran: the police dog's template serves as his dog
    public Transform? _skillSWATVoranDog;
    public ParticleSystem? _skillSWATVoranDogSpawn;
    public ParticleSystem? _skillSWATVoranDogDeSpawn;

    /// <summary>
    /// Filled through the ref argument of Find, so other code has to read Instance; the bare field
    /// may still be null.
    /// </summary>
    private static SkillContainer? _found;

    /// <summary>
    /// Runs once, before the first access to Instance, so the reset is registered before _found can
    /// be filled. Without it the static field could go on pointing at the container of a former
    /// scene.
    /// </summary>
    static SkillContainer() => StaticReset.Register(() => _found = null);

    /// <summary>
    /// Can be null, which is why the skills read it with ?. or test it first. Find is called on
    /// each read, so code that needs several objects can hold the result in a local, as
    /// SkillEngineerDawn.Active does.
    /// </summary>
    public static SkillContainer? Instance => SceneOrTemplate.Find(ref _found, TemplateAddress);

    /// <summary>
    /// Model for the typed getters: a null instance ends at ?., otherwise the component is looked
    /// up on the spawned object itself. The template must carry that component on its root, because
    /// GetComponent does not search children.
    /// </summary>
    public SkillGunJOX? GetSkillHunterGilGun(Transform parent) => GetInstanceFromPool(_skillHunterGilGunPrefab, parent)?.GetComponent<SkillGunJOX>();
    public SkillGunJOX? GetSkillEngineerIfritGun(Transform parent) => GetInstanceFromPool(_skillEngineerIfritGun, parent)?.GetComponent<SkillGunJOX>();

    /// <summary>
    /// Parented like a gun, so the spray moves with the weapon. SkillEngineerArgo keeps the result
    /// and switches it on and off.
    /// </summary>
    public SkillEngineerArgoChemicalSpray? GetSkillEngineerArgoChemicalSpray(Transform parent) =>
        GetInstanceFromPool(_skillEngineerArgoChemicalSpray, parent)?.GetComponent<SkillEngineerArgoChemicalSpray>();

    /// <summary>
    /// Takes a position and no parent, so the circle does not move with the soldier. Kizan's skill
    /// spawns it at zero and places it on the target later.
    /// </summary>
    public SkillGunslingerKizanCircle? GetSkillGunslingerKizanCircle(Vector3 position) =>
        GetInstanceFromPool(_skillGunslingerKizanCircle, position)?.GetComponent<SkillGunslingerKizanCircle>();

    // the soldier skills of Terminator, Brawler, SWAT and the companions
    public SkillGunJOX? GetSkillBrawlerRockyGun(Transform parent) => GetInstanceFromPool(_skillBrawlerRockyGunPrefab, parent)?.GetComponent<SkillGunJOX>();
    /// <summary>
    /// Looks up the gun's own class where the Rocky getter looks up SkillGunJOX, so the two
    /// templates need different root components. The Leon, Cyborg and Redi getters have their own
    /// classes too.
    /// </summary>
    public SkillBrawlerMawGun? GetSkillBrawlerMawGun(Transform parent) => GetInstanceFromPool(_skillBrawlerMawGunPrefab, parent)?.GetComponent<SkillBrawlerMawGun>();
    public SkillSWATLeonGun? GetSkillSWATLeonGun(Transform parent) => GetInstanceFromPool(_skillSWATLeonGunPrefab, parent)?.GetComponent<SkillSWATLeonGun>();
    public SkillGunJOX? GetSkillSWATSophiaGun(Transform parent) => GetInstanceFromPool(_skillSWATSophiaGunPrefab, parent)?.GetComponent<SkillGunJOX>();
    public SkillTerminatorCyborgGun? GetSkillTerminatorCyborgGun(Transform parent) => GetInstanceFromPool(_skillTerminatorCyborgGunPrefab, parent)?.GetComponent<SkillTerminatorCyborgGun>();
    public SkillTerminatorRediGun? GetSkillTerminatorRediGun(Transform parent) => GetInstanceFromPool(_skillTerminatorRediGunPrefab, parent)?.GetComponent<SkillTerminatorRediGun>();
    public SkillHunterRozaCat? GetSkillHunterRozaCat(Vector3 position) => GetInstanceFromPool(_skillHunterRozaCatPrefab, position)?.GetComponent<SkillHunterRozaCat>();
    public SkillTerminatorOmegaDrone? GetSkillTerminatorOmegaDrone(Vector3 position) => GetInstanceFromPool(_skillTerminatorOmegaDrone, position)?.GetComponent<SkillTerminatorOmegaDrone>();
    /// <summary>
    /// The rope has its own template and its own call, so the caller has to bring rope and drone
    /// together.
    /// </summary>
    public Rope? GetSkillTerminatorOmegaDroneRope(Vector3 position) => GetInstanceFromPool(_skillTerminatorOmegaDroneRope, position)?.GetComponent<Rope>();
    public SkillEngineerDawnBomberDrone? GetSkillEngineerDawnBomberDrone(Vector3 position) => GetInstanceFromPool(_skillEngineerDawnBomberDrone, position)?.GetComponent<SkillEngineerDawnBomberDrone>();
    public SkillGunslingerLuckyHawk? GetSkillGunslingerLuckyHawk(Vector3 position) => GetInstanceFromPool(_skillGunslingerLuckyHawk, position)?.GetComponent<SkillGunslingerLuckyHawk>();
    /// <summary>
    /// No component is looked up: the caller gets the bare Transform, which is enough to place and
    /// move it.
    /// </summary>
    public Transform? GetSkillGunslingerLuckyHawkTarget(Vector3 position) => GetInstanceFromPool(_skillGunslingerLuckyHawkTarget, position);
    /// <summary>
    /// Effect getters do not use POOL_SKILL, so their results are not meant for Despawn, which
    /// returns objects to that pool.
    /// </summary>
    public ParticleSystem? GetSkillBrawlerChrysaHealedFx(Vector3 position) => Fx(_skillBrawlerChrysaHealed, position);
    public ParticleSystem? GetSkillBrawlerChrysaActiveFx(Vector3 position) => Fx(_skillBrawlerChrysaActive, position);
    public ParticleSystem? GetSkillBrawlerChrysaStayFx(Vector3 position) => Fx(_skillBrawlerChrysaStay, position);
    public ParticleSystem? GetSkillHunterRozaCatSpawn(Vector3 position) => Fx(_skillHunterRozaCatSpawn, position);
    public ParticleSystem? GetSkillHunterRozaCatDeSpawn(Vector3 position) => Fx(_skillHunterRozaCatDeSpawn, position);
    public ParticleSystem? GetSkillHunterRozaCatCastSpell(Vector3 position) => Fx(_skillHunterRozaCatCastSpell, position);
    public ParticleSystem? GetSkillTerminatorRediGunGunFire(Vector3 position) => Fx(_skillTerminatorRediGunGunfire, position);
    public ParticleSystem? GetSkillTerminatorOmegaTitan(Vector3 position) => Fx(_skillTerminatorOmegaTitan, position);
    public ParticleSystem? GetSkillTerminatorOmegaDroneSpawn(Vector3 position) => Fx(_skillTerminatorOmegaDroneSpawn, position);
    public ParticleSystem? GetSkillEngineerDawnBomberDroneSpawn(Vector3 position) => Fx(_skillEngineerDawnBomberDroneSpawn, position);
    public ParticleSystem? GetSkillEngineerDawnBomberDroneDespawn(Vector3 position) => Fx(_skillEngineerDawnBomberDroneDespawn, position);
    public ParticleSystem? GetSkillGunslingerLuckyHawkSpawn(Vector3 position) => Fx(_skillGunslingerLuckyHawkSpawn, position);
    public ParticleSystem? GetSkillGunslingerLuckyHawkDespawn(Vector3 position) => Fx(_skillGunslingerLuckyHawkDespawn, position);
    public AnimalAttack? GetSkillSWATVoranDog(Vector3 position) => GetInstanceFromPool(_skillSWATVoranDog, position)?.GetComponent<AnimalAttack>();
    public ParticleSystem? GetSkillSWATVoranDogSpawn(Vector3 position) => Fx(_skillSWATVoranDogSpawn, position);
    public ParticleSystem? GetSkillSWATVoranDogDeSpawn(Vector3 position) => Fx(_skillSWATVoranDogDeSpawn, position);

    public ParticleSystem? GetSkillEngineerIfritGunfire(Vector3 position) => Fx(_skillEngineerIfritGunfire, position);
    public ParticleSystem? GetSkillEngineerArgoChemicalSprayPoison(Vector3 position) => Fx(_skillEngineerArgoChemicalSprayPoison, position);
    public ParticleSystem? GetSkillGunslingerKizan(Vector3 position) => Fx(_skillGunslingerKizan, position);
    public ParticleSystem? GetSkillGunslingerKizanActive(Vector3 position) => Fx(_skillGunslingerKizanActive, position);
    public ParticleSystem? GetSkillGunslingerLena(Vector3 position) => Fx(_skillGunslingerLena, position);
    public ParticleSystem? GetSkillGunslingerLenaEye(Vector3 position) => Fx(_skillGunslingerLenaEye, position);

    // Eagle. Each material call returns a new copy of the stored one.
    public SpineMaterial GetMaterialHologramGlow() => HologramMaterials.Copy(_materialHologramGlow);
    /// <summary>
    /// Not nullable, unlike the other getters: an empty field is not tested here but passed on to
    /// HologramMaterials.Copy.
    /// </summary>
    public SpineMaterial GetMaterialHologram() => HologramMaterials.Copy(_materialHologram);
    public ParticleSystem? GetSkillHunterEagleSpawnDecoyFx(Vector3 position) => Fx(_skillHunterEagleSpawnDecoyFx, position);

    /// <summary>
    /// Leaves the scale as the pool delivers it, so a caller that scales its object must set the
    /// starting scale itself, as SkillGunslingerKizan does.
    /// </summary>
    public Transform? GetInstanceFromPool(Transform? template, Vector3 position) =>
        template is null ? null : PoolWrapper.Spawn(InGameConst.POOL_SKILL, template, position, Quaternion.Identity);

    /// <summary>Spawned at the parent, then set under it with no offset, rotation or scale of its own.</summary>
    public Transform? GetInstanceFromPool(Transform? template, Transform parent)
    {
        if (template is null) return null;
        // Reads parent.position without a test, so only the template may be null; the parent must
        // be a live Transform.
        var instance = PoolWrapper.Spawn(InGameConst.POOL_SKILL, template, parent.position, Quaternion.Identity, parent);
        if (instance is null) return null;
        // Parenting comes before the three local values because they count relative to the parent.
        // A reused gun may still carry the pose of its last use, and these lines clear it: under a
        // parent at (3, 1, 0) the gun ends at (3, 1, 0), turned the same way.
        instance.SetParent(parent, false);
        instance.localPosition = Vector3.Zero;
        instance.localEulerAngles = Vector3.Zero;
        // One means no scaling of its own: under a parent scaled to 2 the gun appears at 2.
        instance.localScale = Vector3.One;
        return instance;
    }

    /// <summary>
    /// The flag decides only whether the instance is moved back under the pool first; the despawn
    /// is asked for either way.
    /// </summary>
    public void Despawn(Transform? instance, bool isBackToPool)
    {
        // The first test catches a null reference, the second an object the engine has destroyed
        // while the reference is still set.
        if (instance is null || !instance) return;
        // Done before the despawn so the idle instance does not stay a child of the soldier and
        // get destroyed with it. If the pool is not found, the parent stays as it is.
        if (isBackToPool && PoolManager.TryGet(InGameConst.POOL_SKILL, out var pool)) instance.SetParent(pool.transform, true);
        PoolWrapper.Despawn(InGameConst.POOL_SKILL, instance, false);
    }

    /// <summary>
    /// No parent is passed, so the effect stays at its position. A caller that wants it to follow
    /// something must parent the result, as SkillGunslingerLena does.
    /// </summary>
    private static ParticleSystem? Fx(ParticleSystem? template, Vector3 position) =>
        template is null ? null : PoolWrapper.SpawnParticle(template, position, Quaternion.Identity);
}
