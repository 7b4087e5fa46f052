/*
 * Follows two bullets that give rise to others: a linked volley, whose parent stays in place while
 * its three children fly, and a seed that turns into a shot burst when its life ends. Volley
 * builds the parent template with its line and children. The first test takes it through firing,
 * the loss of children, the parent's return and its reuse. The second sets up the pool that the
 * burst is spawned from, then steps frames, 60 to the second, up to and past the end of the seed's
 * life.
 */
namespace Korvex.Game.Tests.Soldier.Bullets;

[Collection("Engine")]
public class LinkedBulletTests : IDisposable
{
    public LinkedBulletTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    private static GameObject Volley()
    {
        var parent = BulletScene.Template<BulletEnemy>("Net", LayerContainer.layerEnemyBullet.layerInt);
        var link = parent.AddComponent<BulletLinkParent>();
        var line = new GameObject("Line");
        line.transform.SetParent(parent.transform, false);
        link._lineLink = line.AddComponent<LineRenderer>();
        line.AddComponent<DamageOnTouch>();
        for (var i = 0; i < 3; i++)
        {
            var child = new GameObject("Child " + i) { layer = LayerContainer.layerEnemyBullet.layerInt };
            child.transform.SetParent(parent.transform, false);
            // The children stand one unit apart at y = -1, 0 and 1, the formation that the flight
            // and reuse checks measure against.
            child.transform.localPosition = new Vector3(0, i - 1, 0);
            child.AddComponent<JoxBullet>();
            child.AddComponent<BulletEnemy>()._isBulletFromJOX = false;
            link._bulletChilds.Add(child.AddComponent<BulletLinkChild>());
        }
        return parent;
    }

    [Fact]
    public void A_volley_flies_in_formation_breaks_its_line_at_a_loss_and_takes_the_parent_back_after_the_last()
    {
        var template = Volley();
        var (bullet, _) = BulletScene.Fire<BulletEnemy>(template, damage: 12.9f, speed: 3f);
        var link = bullet.GetComponent<BulletLinkParent>()!;
        // Firing leaves the parent without speed of its own, and the children carry the 3 units a
        // second instead.
        Assert.Equal(0f, bullet.Speed);
        // The line's damage is a whole number, and 12.9 is cut to 12, not rounded to 13.
        Assert.Equal(12, link._lineLink!.GetComponent<DamageOnTouch>()!.DamageCaused);
        // 10 frames at 3 units a second make 3 × 10 / 60 = 0.5, the distance added to each child's
        // starting y below.
        PatternScene.Frames(10);
        Assert.Equal(3, link.ActiveChilds.Count);
        Assert.Equal(3, link._lineLink.positionCount);
        // the children fly on at the parent's speed from their formation; the parent stays
        for (var i = 0; i < 3; i++) Assert.Equal(i - 1 + 0.5f, link._bulletChilds[i].transform.position.Y, 2);
        Assert.Equal(0f, bullet.transform.position.Y, 3);
        // Losing a single child hides the whole line at once, although two children fly on.
        link._bulletChilds[0].bulletBase!.ReleaseBullet();
        Assert.False(link._lineLink.gameObject.activeSelf);
        Assert.Equal(2, link.ActiveChilds.Count);
        link._bulletChilds[1].bulletBase!.ReleaseBullet();
        link._bulletChilds[2].bulletBase!.ReleaseBullet();
        // The release of the last child does not take the parent with it in the same call; the
        // parent goes back within the next two frames.
        Assert.True(bullet.gameObject.activeSelf);
        PatternScene.Frames(2);
        Assert.False(bullet.gameObject.activeSelf);
        // fired again: the children are back in their authored places
        var (again, _) = BulletScene.Fire<BulletEnemy>(template, speed: 3f);
        Assert.Same(bullet, again);
        // Child 0 had flown to about y = -0.5 before its release and would start from there if the
        // reused parent did not put it back.
        Assert.Equal(new Vector3(0, -1, 0), again.GetComponent<BulletLinkParent>()!._bulletChilds[0].transform.localPosition);
    }

    [Fact]
    public void A_spawning_bullet_turns_into_its_burst_at_the_end_of_its_life_and_the_burst_goes_back_later()
    {
        var others = new GameObject(InGameConst.POOL_OTHERS);
        // The object stays inactive until poolName is set, so the pool first wakes under its right
        // name.
        others.SetActive(false);
        var pool = others.AddComponent<SpawnPool>();
        pool.poolName = InGameConst.POOL_OTHERS;
        others.SetActive(true);
        var gun = new GameObject("Burst");
        gun.SetActive(false);
        var ctrl = gun.AddComponent<JoxShotCtrl>();
        // The burst must not start shooting by itself when it becomes active.
        ctrl.m_startOnAwake = false;
        var circle = gun.AddComponent<JoxCircleShot>();
        ctrl.m_shotList.Add(new JoxShotCtrl.ShotInfo { m_shotObj = circle, m_afterDelay = 1f });
        var template = BulletScene.Template<BulletEnemy>("Seed", LayerContainer.layerEnemyBullet.layerInt);
        var extend = template.AddComponent<BulletExtend>();
        (extend.lifeTimeBullet, extend.bulletExtend) = (1.5f, ctrl);
        var (bullet, _) = BulletScene.Fire<BulletEnemy>(template, damage: 7f, speed: 0f);
        // A life of 1.5 seconds is 90 frames: after 88 nothing has spawned, and after 91 the burst
        // is out.
        PatternScene.Frames(88);
        Assert.Equal(0, pool.SpawnedCount);
        PatternScene.Frames(3);
        Assert.Equal(1, pool.SpawnedCount);
        var spawned = bullet.GetComponent<BulletExtend>()!.SpawnedController!;
        // The burst takes over the seed's fired damage of 7.
        Assert.Equal(7f, spawned.m_shotList[0].m_shotObj!.m_bulletPower.damage);
        PatternScene.Frames(4);
        Assert.False(bullet.gameObject.activeSelf);
        // The burst outlives its seed and is back in the pool within about two more seconds.
        PatternScene.Frames(125);
        Assert.Equal(0, pool.SpawnedCount);
    }
}
