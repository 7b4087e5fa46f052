using System.Reflection;
using Korvex.Game.Tests.Abilities.Utilities;
namespace Korvex.Game.Tests.Abilities.Shots;

/// <summary>
/// The soldier of <see cref="UtilityScene"/> with a bullet template, two pooled copies of it and a pattern
/// that fires it at 100 damage; enemies are plain hit boxes that a wave turn spawned. Perks are picked
/// with the template and its copies, as a pick in the run hands them over.
/// </summary>
public sealed class ShotScene : IDisposable
{
    public readonly UtilityScene scene;
    public readonly GameObject template;
    public readonly GameObject withoutPerk;
    public readonly JoxPlayerBaseShoot pattern;
    private readonly Turn _turn;

    public ShotScene()
    {
        scene = new UtilityScene();
        template = BulletScene.Template<BulletPlayer>("ShotBullet", LayerContainer.layerPlayerBullet.layerInt);
        withoutPerk = BulletScene.Template<BulletPlayer>("PlainBullet", LayerContainer.layerPlayerBullet.layerInt);
        new GameObject(nameof(ObjectInGameManager)).AddComponent<ObjectInGameManager>().UseBulletTemplates(template, withoutPerk);
        JoxPlayerBaseShoot? shot = null;
        var ctrl = PatternScene.Controller((c, go) =>
        {
            shot = PatternScene.Pattern<JoxPlayerBaseShoot>(go, "Main");
            c.m_shotList.Add(PatternScene.Entry(shot, 1f));
        });
        pattern = shot!;
        pattern.SetShotCtrl(ctrl);
        pattern.m_bulletSpeed = 0f;
        pattern.m_bulletPower = new BulletPower(100f);
        _turn = new GameObject("Turn").AddComponent<Turn>();
        // two pooled copies before any pick
        var a = Fire();
        var b = Fire();
        a.bullet.ReleaseBullet();
        b.bullet.ReleaseBullet();
        HeadlessHost.Step();
    }

    public void Dispose() => scene.Dispose();

    /// <summary>The template followed by every pooled copy of it.</summary>
    public List<JoxBullet> Bullets()
    {
        var list = new List<JoxBullet> { template.GetComponent<JoxBullet>()! };
        list.AddRange(JoxObjectPool.instance!.GetAllBulletsList(template) ?? new List<JoxBullet>());
        return list;
    }

    public void Pick(PerkType type, bool upgrade = false) => PerkActive.ActivePerk(type, scene.soldier, Bullets(), upgrade);

    public (BulletPlayer bullet, JoxBullet jox) Fire(Vector3? at = null)
    {
        var jox = pattern.Shot(template, at ?? Vector3.Zero, Vector2.UnitX)!;
        return (jox.GetComponent<BulletPlayer>()!, jox);
    }

    public (BaseEnemyLogic enemy, EnemyHealth health, Collider2D box) Enemy(Vector3 at, long health = 1000, bool boss = false)
    {
        var (enemy, h, box) = BulletScene.Enemy(health);
        enemy.transform.position = at;
        enemy.MotherTurn = _turn;
        if (boss) typeof(Enemy).GetField("_isBoss", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(enemy, true);
        scene.level.ListEnemies.Add(enemy);
        return (enemy, h, box);
    }

    public static PerkPowerApply Values(PerkType type) => PerkDataController.instance.GetPerkPowerApply(type);

    public static PerkPowerUpgrade UpgradeValues(PerkType type) => PerkDataController.instance.GetPerkPowerUpgrade(type);
}
