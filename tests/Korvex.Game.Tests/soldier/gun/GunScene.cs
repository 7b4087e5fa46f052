/*
 * Builds a scene in which a soldier can aim and shoot, for the gun tests to change and step. The
 * constructor sets up the pattern scene, the level manager and a soldier holding one looping
 * controller. Tests then add enemies, walls or further controllers and step a frame before they
 * search or fire. Firing does this for the common case of a gun already shooting.
 */
namespace Korvex.Game.Tests.Soldier.Gun;

/// <summary>A soldier with a gun of player patterns, its auto-aim and its shooting switch.</summary>
public sealed class GunScene
{
    public readonly GameObject soldier;
    public readonly PlayerJox jox;
    public readonly CheckAutoAimTarget aim;
    public readonly CharacterJoxShoot shoot;
    public readonly JoxShotCtrl main;
    public readonly GameObject bullet;

    /// <summary>One main controller whose entries fire the given bullet counts with the given waits.</summary>
    public GunScene(float[] waits, int bulletsPerEntry = 1)
    {
        PatternScene.Build();
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        bullet = PatternScene.BulletTemplate();
        soldier = new GameObject("Soldier");
        // Kept inactive while it is put together, so its components wake only once the others, the
        // gun point and the gun are in place.
        soldier.SetActive(false);
        jox = soldier.AddComponent<PlayerJox>();
        aim = soldier.AddComponent<CheckAutoAimTarget>();
        shoot = soldier.AddComponent<CharacterJoxShoot>();
        soldier.AddComponent<PlayerStats>();
        var gunPoint = new GameObject("GunPoint");
        gunPoint.transform.SetParent(soldier.transform, false);
        var template = bullet;
        main = PatternScene.Controller((ctrl, go) =>
        {
            // Makes one pattern and one entry for each wait: [0.3f] gives a single Shot0 that
            // comes round again because the controller loops.
            for (var i = 0; i < waits.Length; i++)
            {
                var p = PatternScene.Pattern<JoxPlayerBaseShoot>(go, $"Shot{i}");
                p.m_bulletPrefab = template;
                p.m_bulletNum = bulletsPerEntry;
                p.m_angle = 0f;
                ctrl.m_shotList.Add(PatternScene.Entry(p, waits[i]));
            }
        }, loop: true);
        main.transform.SetParent(gunPoint.transform, false);
        soldier.SetActive(true);
        jox.SetJoxShotMain(main);
    }

    /// <summary>A charged level: a copy of each main-group controller, in a delayed list.</summary>
    public List<JoxShotCtrl> AddChargedLevel()
    {
        // ToList makes the copies at once, so the main group's list is no longer being read when
        // the group is changed below, and the caller gets the same copies the group holds.
        var list = jox.JoxMain.listJoxShotCtrls.Select((c, i) => jox.InstanceNewJox(c, $"Charged{i}", true)).ToList();
        jox.AddDelayListToMainGroup(list);
        return list;
    }

    public PlayerJox.Jox AddBackup()
    {
        // The group is filled before it is handed over, so the soldier never receives an empty
        // one.
        var group = new PlayerJox.Jox();
        group.listJoxShotCtrls.Add(jox.InstanceNewJox("Backup", true));
        jox.AddBackupGroup(group);
        return group;
    }

    /// <summary>A gun of one 0.3 s pattern already shooting at an enemy 4 units ahead, the wave started.</summary>
    public static GunScene Firing()
    {
        // The enemy gets a frame before the search, and the ready event comes first so that
        // finding the target starts the gun. The assertion makes a broken set-up fail here and not
        // in the middle of a test.
        var g = new GunScene([0.3f]);
        Enemy(new Vector3(4f, 0f, 0f));
        PatternScene.Frames(1);
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        g.aim.UpdateTarget();
        Assert.True(g.main.shooting);
        return g;
    }

    public static BaseEnemyLogic Enemy(Vector3 at)
    {
        var go = new GameObject("Enemy") { layer = LayerContainer.layerEnemy.layerInt };
        go.transform.position = at;
        go.AddComponent<EnemyHealth>().SetAllHealth(100);
        var logic = go.AddComponent<BaseEnemyLogic>();
        // The aim finds enemies through this list, so one left out would not be seen. The order of
        // calls is also the list order, which settles ties in distance.
        Level.Instance.ListEnemies.Add(logic);
        return logic;
    }

    public static void Wall(Vector3 at, Vector2 size)
    {
        // The platform layer together with the box collider is what makes the wall block the aim's
        // sight.
        var go = new GameObject("Wall") { layer = LayerContainer.layerPlatform.layerInt };
        go.transform.position = at;
        go.AddComponent<Korvex.Engine.Physics.BoxCollider2D>().size = size;
    }
}
