/*
 * Gives abilities one shared access point to the scene's skill effects: Instance finds or builds
 * the container, the getter spawns a particle from its template, and Despawn hands an instance
 * back to the skill pool.
 */
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Effects;
using Korvex.Engine.Pools;
namespace Korvex.Game.Abilities;

/// <summary>The skill effect templates of the scene, found on demand (or made from its template).</summary>
public class SkillContainer : Behaviour
{
    public const string TemplateAddress = "perks/SkillContainer";

    public ParticleSystem? fxEngineerArgoChemicalSprayPoison;

    private static SkillContainer? _found;

    static SkillContainer() => StaticReset.Register(() => _found = null);

    public static SkillContainer? Instance
    {
        get
        {
            if (_found) return _found;
            _found = EngineObject.FindFirstObjectByType<SkillContainer>();
            // With no container in the scene and no template at the address the result stays null,
            // so callers need a null check; the next read searches again.
            if (_found is null && Templates.Exists(TemplateAddress)) _found = Templates.Instantiate(TemplateAddress).GetComponent<SkillContainer>();
            return _found;
        }
    }

    public ParticleSystem? GetSkillEngineerArgoChemicalSprayPoison(Vector3 position) =>
        fxEngineerArgoChemicalSprayPoison is null ? null : PoolWrapper.SpawnParticle(fxEngineerArgoChemicalSprayPoison, position, Quaternion.Identity);

    public void Despawn(Transform? instance, bool isBackToPool)
    {
        // The second test skips an instance that is set but already destroyed.
        if (instance is null || !instance) return;
        if (isBackToPool && PoolManager.TryGet(InGameConst.POOL_SKILL, out var pool)) instance.SetParent(pool.transform, true);
        PoolWrapper.Despawn(InGameConst.POOL_SKILL, instance, false);
    }
}
