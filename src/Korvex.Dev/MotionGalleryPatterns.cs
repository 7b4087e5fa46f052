/*
 * Lays out six bullet emitters in a row, each showing one motion setting of the linear shot. Build
 * first creates the pool, the two managers and the timer, then calls Emitter once per lane.
 * Emitter makes an inactive bullet template and a shot controller with common defaults, which the
 * lane's callback then adjusts. Homing and sine wave are set on the bullet, so those two templates
 * also carry a GalleryBulletMotion.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;

namespace Korvex.Dev;

/// <summary>
/// The pattern bullets' strip of the motion gallery, along its top: one linear shot per motion setting
/// (homing, sine wave, acceleration with its clamp, pause and resume, lifetime, turning), each firing
/// right along its own lane.
/// </summary>
public static class MotionGalleryPatterns
{
    private const float LaneY = 4.55f;

    public static void Build()
    {
        new GameObject(nameof(JoxObjectPool)).AddComponent<JoxObjectPool>();
        new GameObject(nameof(JoxBulletManager)).AddComponent<JoxBulletManager>();
        new GameObject(nameof(JoxShotManager)).AddComponent<JoxShotManager>();
        new GameObject(nameof(JoxTimer)).AddComponent<JoxTimer>();

        // The lanes start at -9.4, -6.2, -3, 0.2, 3.4 and 6.6: each later call adds 3.2 in its own
        // argument, so the order of the calls decides the places.
        var x = -9.4f;
        var homingTarget = new GameObject("HomingTarget");
        // Lies 0.6 below the lane, so a bullet has to turn to reach it and the homing shows.
        homingTarget.transform.position = new Vector3(x + 2.4f, LaneY - 0.6f, 0);
        var mark = homingTarget.AddComponent<SpriteRenderer>();
        mark.sprite = "gallery/target";
        mark.size = new Vector2(0.25f, 0.25f);
        mark.color = new Color(1f, 0.3f, 0.3f);

        Emitter("Homing", x, new Color(1f, 0.5f, 0.3f), s => s.m_autoReleaseTime = 1.6f, homingTarget.transform);
        Emitter("Sine wave", x += 3.2f, new Color(0.4f, 0.9f, 1f), s => s.m_autoReleaseTime = 1.6f, sine: true);
        Emitter("Accel + clamp", x += 3.2f, new Color(0.6f, 1f, 0.4f), s =>
        {
            (s.m_bulletSpeed, s.m_accelerationSpeed, s.m_useMaxSpeed, s.m_maxSpeed) = (0.3f, 4f, true, 2.4f);
            s.m_autoReleaseTime = 1.5f;
        });
        Emitter("Pause", x += 3.2f, new Color(1f, 0.9f, 0.3f), s =>
        {
            (s.m_usePauseAndResume, s.m_pauseTime, s.m_resumeTime) = (true, 0.4f, 0.9f);
            s.m_autoReleaseTime = 2f;
        });
        Emitter("Lifetime", x += 3.2f, new Color(0.9f, 0.5f, 1f), s => s.m_autoReleaseTime = 0.6f);
        Emitter("Turning", x += 3.2f, new Color(1f, 1f, 1f), s =>
        {
            s.m_accelerationTurn = 240f;
            s.m_autoReleaseTime = 1.4f;
        });
    }

    private static void Emitter(string label, float x, Color color, Action<JoxLinearShot> tune, Transform? homing = null, bool sine = false)
    {
        var template = new GameObject(label + " bullet");
        template.AddComponent<JoxBullet>();
        var sprite = template.AddComponent<SpriteRenderer>();
        sprite.sprite = "gallery/bullet";
        sprite.size = new Vector2(0.12f, 0.3f);
        sprite.color = color;
        // Added after JoxBullet, which GalleryBulletMotion looks up in Awake, and before the
        // template serves as the shot's prefab.
        if (homing is not null || sine)
        {
            var motion = template.AddComponent<GalleryBulletMotion>();
            (motion.homingTarget, motion.sineWave) = (homing, sine);
        }
        template.SetActive(false);

        var go = new GameObject(label);
        // Stays inactive until the shot is tuned and listed, so the controller's start delay can't
        // run on a half-built emitter.
        go.SetActive(false);
        go.transform.position = new Vector3(x, LaneY, 0);
        var ctrl = go.AddComponent<JoxShotCtrl>();
        ctrl.m_startOnAwakeDelay = 0.2f;
        var shot = go.AddComponent<JoxLinearShot>();
        shot.m_bulletPrefab = template;
        shot.m_bulletNum = 4;
        shot.m_betweenDelay = 0.15f;
        shot.m_bulletSpeed = 1.8f;
        shot.m_angle = 270f;
        shot.m_useAutoRelease = true;
        // Runs after the defaults so that the lane's values win, as when the acceleration lane
        // replaces the speed 1.8 with 0.3. Auto release is on for all lanes, and each callback
        // gives its time.
        tune(shot);
        ctrl.m_shotList.Add(new JoxShotCtrl.ShotInfo { m_shotObj = shot, m_afterDelay = 1.2f });
        var body = go.AddComponent<SpriteRenderer>();
        body.sprite = "gallery/emitter";
        body.size = new Vector2(0.3f, 0.3f);
        go.SetActive(true);

        var text = new GameObject(label + " label").AddComponent<ScreenText>();
        text.text = label;
        // Turns the lane's world x into the label's x: -9.4 gives 0.38 * 65.45 - 20, about 4.9,
        // and each further lane adds about 209.
        text.position = new Vector2((x + 9.78f) * 65.45f - 20f, 8f);
        text.fontSize = 15;
    }
}

/// <summary>Gallery-only: gives a pattern bullet the homing or sine-wave setting the linear shot leaves off, each time it is shot.</summary>
public sealed class GalleryBulletMotion : Behaviour
{
    public Transform? homingTarget;
    public bool sineWave;

    protected override void Awake()
    {
        if (GetComponent<JoxBullet>() is not { } bullet) return;
        // The handler reads the two fields when a shot starts, not now, so it doesn't matter that
        // Emitter fills them only after adding the component.
        bullet.onStartShot += () =>
        {
            if (homingTarget is not null) (bullet.m_homing, bullet.m_homingTarget, bullet.m_homingAngleSpeed) = (true, homingTarget, 240f);
            if (sineWave) (bullet.m_sinWave, bullet.m_sinWaveSpeed, bullet.m_sinWaveRangeSize) = (true, 12f, 120f);
        };
    }
}
