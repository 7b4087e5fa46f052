namespace Korvex.Game.Tests.Soldier.Patterns;

/// <summary>A pattern that records its starts, for tests of the controller's machine.</summary>
public sealed class CountingShot : JoxBaseShot
{
    public static readonly List<string> Fired = new();

    public override void Shot() => Fired.Add(name);
}

/// <summary>The package's four scene components and small builders of controllers, patterns and bullets.</summary>
public static class PatternScene
{
    public static void Build()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        CountingShot.Fired.Clear();
        new GameObject(nameof(JoxObjectPool)).AddComponent<JoxObjectPool>();
        new GameObject(nameof(JoxBulletManager)).AddComponent<JoxBulletManager>();
        new GameObject(nameof(JoxShotManager)).AddComponent<JoxShotManager>();
        new GameObject(nameof(JoxTimer)).AddComponent<JoxTimer>();
    }

    public static GameObject BulletTemplate(string name = "Bullet")
    {
        var go = new GameObject(name);
        go.AddComponent<JoxBullet>();
        go.SetActive(false);
        return go;
    }

    /// <summary>A controller, not started on its own, whose entries are in place before it wakes.</summary>
    public static JoxShotCtrl Controller(Action<JoxShotCtrl, GameObject> setup, bool loop = false, bool atRandom = false)
    {
        var go = new GameObject("Ctrl");
        go.SetActive(false);
        var ctrl = go.AddComponent<JoxShotCtrl>();
        ctrl.m_startOnAwake = false;
        ctrl.m_loop = loop;
        ctrl.m_atRandom = atRandom;
        setup(ctrl, go);
        go.SetActive(true);
        return ctrl;
    }

    public static T Pattern<T>(GameObject ctrlObject, string name) where T : JoxBaseShot, new()
    {
        var child = new GameObject(name);
        child.transform.SetParent(ctrlObject.transform, false);
        var shot = child.AddComponent<T>();
        shot.name = name;
        return shot;
    }

    public static JoxShotCtrl.ShotInfo Entry(JoxBaseShot? pattern, float afterDelay) => new() { m_shotObj = pattern, m_afterDelay = afterDelay };

    /// <summary>A counting controller over entries named A, B, C… with the given waits.</summary>
    public static JoxShotCtrl Counting(float[] waits, bool loop = false, bool atRandom = false) =>
        Controller((ctrl, go) =>
        {
            for (var i = 0; i < waits.Length; i++)
                ctrl.m_shotList.Add(Entry(Pattern<CountingShot>(go, ((char)('A' + i)).ToString()), waits[i]));
        }, loop, atRandom);

    public static void Frames(int n)
    {
        for (var i = 0; i < n; i++) HeadlessHost.Step();
    }

    /// <summary>A bullet of the template shot straight by hand, as a pattern would.</summary>
    public static JoxBullet Fire(GameObject template, Vector3 at, float speed, float angle, Action<JoxBullet>? tune = null)
    {
        var bullet = JoxObjectPool.instance!.GetBullet(template, at)!;
        bullet.Shot(null, speed, angle, 0f, 0f, false, null, 0f, false, 0f, 0f, false, false, 0f, 0f, false, 0f,
            JoxUtil.AXIS.X_AND_Y, false, false, 0f, false, 0f, new BulletPower(10f));
        tune?.Invoke(bullet);
        return bullet;
    }
}
