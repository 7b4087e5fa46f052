/*
 * Fills 28 cells of the gallery grid, each showing one bullet behaviour in a small setting of its
 * own. Simple lanes go through Lane, which takes a cell and starts a linear shot at its left side.
 * Lanes that need walls, a floor or another starting point call NextCell themselves, because they
 * must place those things relative to the same corner. Bullets are inactive templates whose
 * behaviour is attached in a callback that runs once, while the template is made. The groups run
 * in a fixed order, and that order sets their place on the page.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using Korvex.Engine.Rendering;
using static Korvex.Dev.MotionGalleryArsenal;

namespace Korvex.Dev;

/// <summary>The arsenal page's add-on lanes: one linear shot per bullet add-on, with the walls and targets it needs.</summary>
public static class MotionGalleryArsenalAddOns
{
    public static void Build()
    {
        Steering();
        Ballistic();
        Explosive();
        Linked();
        Bouncing();
        Contact();
    }

    /// <summary>
    /// Defaults to two bullets 0.3 apart at angle 270, from the left side of the cell. The bullet
    /// argument is evaluated before the body runs, so the template already exists when the cell is
    /// taken.
    /// </summary>
    private static JoxLinearShot Lane(string label, GameObject bullet, Action<JoxLinearShot>? tune = null, float angle = 270f, Vector3? offset = null, float life = 1.2f, int count = 2)
    {
        var corner = NextCell(label);
        return Emitter<JoxLinearShot>(label, LeftSide(corner) + (offset ?? Vector3.Zero), bullet, s =>
        {
            (s.m_bulletNum, s.m_betweenDelay, s.m_angle) = (count, 0.3f, angle);
            // Runs after the lane's own values, so a caller's tune has the last word on count,
            // delay and angle as well as on the Emitter defaults.
            tune?.Invoke(s);
        }, life: life);
    }

    private static void Steering()
    {
        Lane("Homing on the soldier", BulletTemplate("Homing", "bullets/homing", 0.22f, go =>
        {
            var h = go.AddComponent<BulletHoming>();
            (h.tagTarget, h._homingAtEnable, h.speedRotation) = (TargetType.Player, true, 2f);
        }), angle: 0f, life: 1.4f);

        // This cell has no emitter: the barrel is an ordinary active object that turns by itself,
        // so it is placed directly and not made as a template.
        var corner = NextCell("Lock-on barrel");
        var barrel = new GameObject("Barrel");
        barrel.transform.position = Middle(corner);
        Sprite(barrel, "bullets/rocket", 0.5f);
        var turn = barrel.AddComponent<LockOnTargetConstantSpeed>();
        (turn._setTargetFromTag, turn._activeOnEnable, turn._transToRotate, turn.speed, turn.angle_max) = (true, true, barrel.transform, 3000f, new Vector2(90f, 270f));
        // Called by hand once the fields above are set. The soldier has already been created by
        // then, since the scene makes it before the lanes.
        turn.FindTarget();

        Lane("Fly to the spot", BulletTemplate("ToSpot", "bullets/fragment", 0.18f, go =>
        {
            var r = go.AddComponent<BulletRotateToPosition>();
            r.OnReached.AddListener(r.ActiveMoveToPlayerCurrentPosition);
        }), s => s.m_bulletSpeed = 3f, life: 2f, count: 1);
        Lane("Turn to an angle", BulletTemplate("ToAngle", "bullets/homing", 0.2f, go =>
        {
            var r = go.AddComponent<BulletRotateToAngle>();
            (r._angleTarget, r._angleRotate) = (350f, 140f);
        }));
        Lane("Turn by an angle", BulletTemplate("ByAngle", "bullets/homing", 0.2f, go =>
        {
            var r = go.AddComponent<BulletRotateAngle>();
            (r._angle, r._durationRotateTarget, r._backToDefaultRotation) = (70f, 0.4f, true);
        }));
        Lane("Spin", BulletTemplate("Spin", "bullets/homing", 0.2f, go =>
        {
            var r = go.AddComponent<BulletRotate>();
            (r._degreesPerSecond, r._durationRotate) = (200f, -1f);
            // The JoxBullet can be fetched here because BulletTemplate adds it before it runs the
            // callback.
            go.GetComponent<JoxBullet>()!.onStartShot += r.StartRotate;
        }));
        // Four bullets instead of two, since the drift is random and a single path would show
        // little of it.
        Lane("Random drift", BulletTemplate("Drift", "bullets/spark", 0.16f, go =>
        {
            var d = go.AddComponent<BulletEnemyFlyUp>();
            (d._moveSpeedMax, d._moveSpeedDownMax, d._moveDurationMax, d._moveDownDurationMax) = (1.5f, 1.5f, 0.5f, 0.5f);
        }), count: 4);
    }

    private static void Ballistic()
    {
        // The shot's own speed is close to zero, so the flight is left to BombBullet and the
        // dynamic body that body: true keeps.
        Lane("Thrown bomb", BulletTemplate("Bomb", "bullets/bomb", 0.26f, go =>
        {
            var b = go.AddComponent<BombBullet>();
            b.rigibody2d = go.GetComponent<Rigidbody2D>();
            // The relauncher works on the BombBullet of its own object, so that component has to
            // be added first.
            go.AddComponent<GalleryRelaunch>().thrower = b;
        }, body: true), s => s.m_bulletSpeed = 0.01f, life: 2.5f, count: 1);
        Lane("Rocket with gravity", BulletTemplate("Rocket", "bullets/rocket", 0.3f, go =>
        {
            var r = go.AddComponent<BulletRocketGravity>();
            (r.rigibody2d, r._velocity) = (go.GetComponent<Rigidbody2D>(), new Vector3(2f, 1.5f, 0));
        }, body: true), life: 1.5f);
        Lane("Arc to the soldier", BulletTemplate("Arc", "bullets/fragment", 0.2f, go =>
        {
            var a = go.AddComponent<ArcingProjectiles>();
            (a.speed, a.arcHeightMin, a.arcHeightMax) = (4f, 1f, 2f);
        }, body: true), life: 3f, count: 1);
        var corner = NextCell("Physics bullet");
        // The two walls leave about 2.25 units of free space between their inner faces, from 0.175
        // to 2.425 right of the corner. The emitter sits at 0.55, inside that gap.
        Wall(corner + new Vector3(2.5f, -1.1f, 0), new Vector2(0.15f, 0.8f));
        Wall(corner + new Vector3(0.1f, -1.1f, 0), new Vector2(0.15f, 0.8f));
        Emitter<JoxLinearShot>("Physics bullet", LeftSide(corner) + new Vector3(0.2f, 0, 0), BulletTemplate("Physics", "bullets/bounce", 0.2f, go =>
        {
            var p = go.AddComponent<BulletEnemyWithPhysics>();
            p._rayLengthSide = 0.15f;
            p._offset = Vector3.Zero;
        }, body: true), s => (s.m_bulletNum, s.m_angle, s.m_bulletSpeed) = (1, 270f, 2f), life: 3f);
        Lane("Physics hop", BulletTemplate("Hop", "bullets/bounce", 0.2f, go =>
        {
            // Overrides the zero gravity BulletTemplate has just set. It needs body: true as well,
            // because gravity does not move a kinematic body.
            go.GetComponent<Rigidbody2D>()!.gravityScale = 0.4f;
            go.AddComponent<BulletEnemyPhysicsAddBounceForce>();
        }, body: true), angle: 300f, life: 1.2f, count: 1);
        corner = NextCell("Rolling bomb");
        // The floor's top is 0.29 below the middle of the cell. The bomb starts 0.15 below it with
        // a height of 0.24, so its underside is at 0.27, just clear of the floor. Move one and the
        // other has to follow.
        Wall(Middle(corner) + new Vector3(0, -0.35f, 0), new Vector2(2.4f, 0.12f));
        // Auto release is turned off because the bomb's explode times of 1.2 to 1.6 are longer
        // than Emitter's default life of 0.9, which would remove it too early. The last argument,
        // 1.5, is the delay after each shot.
        Emitter<JoxLinearShot>("Rolling bomb", Middle(corner) + new Vector3(0.9f, -0.15f, 0), RollingBomb(), s => (s.m_bulletNum, s.m_useAutoRelease, s.m_angle) = (1, false, 270f), 1.5f);
    }

    /// <summary>
    /// Put together by hand because BulletTemplate would also add a BulletEnemy, which this bullet
    /// does without. It follows the same rule otherwise: kinematic body, trigger box, and inactive
    /// when returned.
    /// </summary>
    private static GameObject RollingBomb()
    {
        var go = new GameObject("Rolling bomb") { layer = LayerContainer.layerEnemyBullet.layerInt };
        go.AddComponent<JoxBullet>();
        var roll = go.AddComponent<BombRollBullet>();
        (roll._timeExplodeMin, roll._timeExplodeMax, roll._speedRoll, roll._fxHitPlayer) = (1.2f, 1.6f, 1.5f, Blast());
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<BoxCollider2D>().isTrigger = true;
        Sprite(go, "bullets/bomb", 0.24f);
        roll._spriteRotate = go.AddComponent<SpinRotate>();
        go.SetActive(false);
        return go;
    }

    private static void Explosive()
    {
        Lane("Fuse explosive", BulletTemplate("Fuse", "bullets/bomb", 0.22f, go =>
        {
            // The fuse of 0.5 to 0.9 has to stay below the lane's life of 2, or auto release would
            // take the bullet before it explodes. The timed release lane below depends on the same
            // margin.
            var e = go.AddComponent<BulletEnemyExplodeByTime>();
            (e._fxExplode, e._minTimeToRelease, e._maxTimeToRelease, e._explosionSoundType) = (Blast(), 0.5f, 0.9f, BulletEnemyExplode.ExplosionSoundType.None);
        }), life: 2f);
        Lane("Timed release burst", BulletTemplate("AutoRelease", "bullets/spark", 0.18f, go =>
        {
            var a = go.AddComponent<AutoReleaseBullet>();
            (a._fxReleaseBullet, a._minTimeToRelease, a._maxTimeToRelease) = (Blast("fx/hit_spark"), 0.4f, 0.9f);
        }), count: 3, life: 2f);
        var corner = NextCell("Stun blast at a wall");
        // The wall's near face is 2.0 right of the corner and the emitter 0.35, which leaves 1.65
        // units of flight before the hit.
        Wall(corner + new Vector3(2.1f, -1.1f, 0), new Vector2(0.2f, 1.2f));
        var stunBlast = Blast("fx/blast_ring");
        // Blast returns an inactive object, so the stun and its trigger circle are added to a
        // template that is not yet running.
        stunBlast.gameObject.AddComponent<BulletPlayerExplosionStun>();
        stunBlast.gameObject.AddComponent<CircleCollider2D>().isTrigger = true;
        Emitter<JoxLinearShot>("Explode at a wall", LeftSide(corner), BulletTemplate("Explode", "bullets/rocket", 0.26f, go =>
            go.AddComponent<BulletPlayerExplode>()._fxExplode = stunBlast, player: true), s => (s.m_bulletNum, s.m_bulletSpeed, s.m_angle) = (1, 2f, 270f), life: 2f);
        corner = NextCell("Wall guard");
        // This block is centred on the emitter itself, so each bullet starts inside a wall; the
        // second wall stands further along its path.
        Wall(LeftSide(corner), new Vector2(0.6f, 0.6f));
        Wall(corner + new Vector3(2.2f, -1.1f, 0), new Vector2(0.2f, 1.2f));
        Emitter<JoxLinearShot>("Wall guard", LeftSide(corner), BulletTemplate("Guarded", "bullets/rocket", 0.24f, go =>
        {
            // The mask is limited to the platform layer, which is the layer Wall gives its
            // objects.
            go.AddComponent<BulletPlayerExplodeHitByRaycast>()._layerMask = new LayerMask(LayerContainer.layerPlatform.layerMask);
            go.AddComponent<BulletPlayerExplode>()._fxExplode = Blast();
        }, player: true), s => (s.m_bulletNum, s.m_bulletSpeed, s.m_angle) = (1, 1.6f, 270f), life: 2f);
    }

    private static void Linked()
    {
        // BulletTemplate has already switched the parent off, so the line and the children below
        // are attached to an inactive object and come to life only with a fired copy.
        var parent = BulletTemplate("Link volley", "bullets/link", 0.14f);
        var link = parent.AddComponent<BulletLinkParent>();
        var line = new GameObject("Line");
        line.transform.SetParent(parent.transform, false);
        var lr = line.AddComponent<LineRenderer>();
        (lr.sprite, lr.startWidth, lr.endWidth, lr.sortingLayerName) = ("fx/laser_beam", 0.08f, 0.08f, "Effects");
        line.AddComponent<DamageOnTouch>();
        link._lineLink = lr;
        for (var i = 0; i < 3; i++)
        {
            var child = new GameObject("Child " + i) { layer = LayerContainer.layerEnemyBullet.layerInt };
            child.transform.SetParent(parent.transform, false);
            // Spreads the three children evenly round the parent, at y -0.35, 0 and 0.35.
            child.transform.localPosition = new Vector3(0, (i - 1) * 0.35f, 0);
            child.AddComponent<JoxBullet>();
            // The shot fires only the parent; the children ride along as its child objects, so
            // they are marked as not coming from a shot.
            child.AddComponent<BulletEnemy>()._isBulletFromJOX = false;
            Sprite(child, "bullets/link", 0.2f);
            link._bulletChilds.Add(child.AddComponent<BulletLinkChild>());
        }
        Lane("Linked volley", parent, life: 1.4f, count: 1);

        var burst = new GameObject("Burst gun");
        // Never switched on here: it is the template that BulletExtend receives below.
        burst.SetActive(false);
        var ctrl = burst.AddComponent<JoxShotCtrl>();
        var circle = burst.AddComponent<JoxCircleShot>();
        (circle.m_bulletPrefab, circle.m_bulletNum, circle.m_bulletSpeed, circle.m_useAutoRelease, circle.m_autoReleaseTime) = (BulletTemplate("Burst bullet", "bullets/spark", 0.14f), 8, 1.2f, true, 0.5f);
        // The delay of 5 is well above the 1 second in _delayToDespawnChild, so a burst gun should
        // be gone before its next round is due.
        ctrl.m_shotList.Add(new JoxShotCtrl.ShotInfo { m_shotObj = circle, m_afterDelay = 5f });
        Lane("Turns into a burst", BulletTemplate("Extend", "bullets/bomb", 0.22f, go =>
        {
            // The lifetime of 0.6 is shorter than the lane's life of 2, so the bullet turns into
            // its burst before auto release can remove it.
            var e = go.AddComponent<BulletExtend>();
            (e.lifeTimeBullet, e.bulletExtend, e._delayToDespawnChild) = (0.6f, ctrl, 1f);
        }), count: 1, life: 2f);

        var trail = new GameObject("Gallery trail");
        // Kept inactive as a template; the callback below hands its TrailFollow to the bullet, so
        // the trail must be complete first.
        trail.SetActive(false);
        trail.AddComponent<TrailFollow>()._timeDeactiveWhenTargetDeactived = 0.3f;
        var tr = trail.AddComponent<TrailRenderer>();
        (tr.sprite, tr.time, tr.startWidth, tr.endWidth, tr.startColor, tr.sortingLayerName) = ("fx/trail", 0.35f, 0.16f, 0.02f, new Color(1f, 0.8f, 0.5f), "Effects");
        Lane("Trail", BulletTemplate("Trailed", "bullets/homing", 0.2f, go =>
            go.AddComponent<SpawnTrailFollow>()._trailFollow = trail.GetComponent<TrailFollow>()), s => s.m_accelerationTurn = 120f);
    }

    private static void Bouncing()
    {
        var corner = NextCell("Enemy bouncing (2)");
        // The bouncing lanes start at the middle and not at the left side, because BoxWalls
        // centres its box there.
        BoxWalls(corner);
        Emitter<JoxLinearShot>("Bouncing", Middle(corner), BulletTemplate("Bouncing", "bullets/bounce", 0.18f, go =>
            go.AddComponent<BulletEnemyBouncing>()._currentBouncingNumRemain = 2), s => (s.m_bulletNum, s.m_angle, s.m_betweenDelay) = (3, 235f, 0.3f), life: 3f);
        corner = NextCell("Turn-back bounce");
        BoxWalls(corner);
        Emitter<JoxLinearShot>("Turn back", Middle(corner), BulletTemplate("TurnBack", "bullets/spark", 0.16f, go =>
            go.AddComponent<BulletBounceChangeAngle>()), s => (s.m_bulletNum, s.m_angle) = (2, 270f), life: 3f);
        corner = NextCell("Fragment");
        BoxWalls(corner);
        Emitter<JoxLinearShot>("Fragment", Middle(corner), BulletTemplate("Fragment", "bullets/fragment", 0.3f, go =>
            go.AddComponent<FragmentShotClone>(), player: true), s => (s.m_bulletNum, s.m_angle, s.m_bulletSpeed) = (2, 250f, 2.5f), life: 3f);
    }

    private static void Contact()
    {
        var corner = NextCell("Piercing (walls)");
        Wall(corner + new Vector3(1.3f, -1.1f, 0), new Vector2(0.15f, 1.2f));
        Emitter<JoxLinearShot>("Piercing", LeftSide(corner), BulletTemplate("Pierce", "bullets/spark", 0.18f, go =>
            go.AddComponent<BulletEnemyPiercing>()._pierceWall = true), s => (s.m_bulletNum, s.m_angle) = (3, 270f), life: 1.5f);
        corner = NextCell("Continuous sweep");
        // The wall is only 0.08 thick. At speed 9 a bullet covers 0.15 units in a sixtieth of a
        // second, enough to carry its centre past the wall in one step, which is the case a
        // continuous move has to handle.
        Wall(corner + new Vector3(1.6f, -1.1f, 0), new Vector2(0.08f, 1.2f));
        Emitter<JoxLinearShot>("Sweep", LeftSide(corner), BulletTemplate("Sweep", "bullets/spark", 0.14f, go =>
        {
            var m = go.AddComponent<BulletMoveContinous>();
            m._layerMask = new LayerMask(LayerContainer.layerPlatform.layerMask);
        }), s => (s.m_bulletNum, s.m_bulletSpeed, s.m_angle) = (3, 9f, 270f), life: 1f);
        corner = NextCell("Player sweep");
        Wall(corner + new Vector3(1.6f, -1.1f, 0), new Vector2(0.08f, 1.2f));
        // Built by hand so that it carries BulletPlayerMoveContinous without the BulletPlayer that
        // BulletTemplate adds to player bullets.
        var sweeper = new GameObject("Player sweep bullet") { layer = LayerContainer.layerPlayerBullet.layerInt };
        sweeper.AddComponent<JoxBullet>();
        sweeper.AddComponent<BulletPlayerMoveContinous>();
        sweeper.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        sweeper.AddComponent<BoxCollider2D>().isTrigger = true;
        Sprite(sweeper, "bullets/fragment", 0.16f);
        sweeper.SetActive(false);
        Emitter<JoxLinearShot>("Player sweep", LeftSide(corner), sweeper, s => (s.m_bulletNum, s.m_bulletSpeed, s.m_angle) = (3, 9f, 270f), life: 1f);
        Lane("Back to its start", BulletTemplate("Temp", "bullets/homing", 0.2f, go =>
        {
            var t = go.AddComponent<BulletTempOnEnable>();
            go.AddComponent<GalleryReturn>().temp = t;
        }), life: 2f, count: 1);
        Lane("Size animation", BulletTemplate("Scale", "bullets/bounce", 0.2f, go =>
        {
            // The two phases take 0.4 each, so one round lasts 0.8 and the lane's life of 1.5
            // leaves time for most of a second one.
            var s = go.AddComponent<BulletScaleControl>();
            (s._firstScale, s._timeFinishFirstScale, s._secondScale, s._timeFinishSecondScale, s._scale1Time, s._isLoop) = (2.2f, 0.4f, 0.8f, 0.4f, false, true);
        }), life: 1.5f);
    }

    /// <summary>
    /// Closes a box round the middle of a cell, with inner faces at 1.19 to the sides and 0.64
    /// above and below. The side walls reach into the top and bottom ones, so the corners have no
    /// gaps. The outer sides, at 1.31, stay within the half cell width of 1.33.
    /// </summary>
    private static void BoxWalls(Vector3 corner)
    {
        var m = Middle(corner);
        Wall(m + new Vector3(0, 0.7f, 0), new Vector2(2.5f, 0.12f));
        Wall(m + new Vector3(0, -0.7f, 0), new Vector2(2.5f, 0.12f));
        Wall(m + new Vector3(-1.25f, 0, 0), new Vector2(0.12f, 1.4f));
        Wall(m + new Vector3(1.25f, 0, 0), new Vector2(0.12f, 1.4f));
    }
}
