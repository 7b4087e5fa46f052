using System.Reflection;
using Korvex.Game.Tests.Abilities.Utilities;
namespace Korvex.Game.Tests.Abilities.Skills;

/// <summary>
/// The utility scene's wave, soldier and gun, with the skill pool and the skill templates: a skill of a
/// soldier id is built on that soldier with a given duration and whole value, as the controller builds it.
/// </summary>
public sealed class SkillScene : IDisposable
{
    public readonly UtilityScene scene;

    public SkillScene(long hitPoints = 1000)
    {
        scene = new UtilityScene(hitPoints);
        new GameObject(InGameConst.POOL_SKILL).AddComponent<SpawnPool>().poolName = InGameConst.POOL_SKILL;
        // the skills take their soldier from the scene's player
        var players = new GameObject(nameof(ObjectInGameManager)).AddComponent<ObjectInGameManager>();
        typeof(ObjectInGameManager).GetField("_currentPlayer", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(players, scene.soldier);
    }

    public void Dispose() => scene.Dispose();

    public T Build<T>(CharacterEnum soldier, float duration, float total) where T : Skill
    {
        var skill = (T)SkillController.Create((int)soldier)!;
        skill.Duration = duration;
        skill.TotalValueSkill = total;
        skill.ValueSkill = total / duration;
        skill.Setup();
        return skill;
    }

    public BaseEnemy Enemy(float x, long health = 1_000_000)
    {
        var enemy = Templates.Instantiate("enemies/Rifleman", new Vector3(x, 0.7f, 0));
        enemy.GetComponent<EnemyHealth>()?.SetAllHealth(health);
        foreach (var brain in enemy.GetComponentsInChildren<AIBrainController>()) brain.enabled = false;
        var e = enemy.GetComponent<BaseEnemy>()!;
        scene.level.ListEnemies.Add(e);
        HeadlessHost.Step();
        return e;
    }
}
