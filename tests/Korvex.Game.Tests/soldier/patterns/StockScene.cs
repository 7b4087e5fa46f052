namespace Korvex.Game.Tests.Soldier.Patterns;

/// <summary>Notes the angle and speed of every bullet fired, grouped by the pattern's fired events.</summary>
public sealed class ShotRecorder : Behaviour
{
    public static readonly List<List<(float angle, float speed)>> Volleys = new();
    public static List<(float angle, float speed)> Current = new();

    protected override void Awake()
    {
        var bullet = GetComponent<JoxBullet>()!;
        bullet.onStartShot += () => Current.Add((bullet.m_angle, bullet.m_speed));
    }

    public static void Reset()
    {
        Volleys.Clear();
        Current = new();
    }

    public static void Close()
    {
        Volleys.Add(Current);
        Current = new();
    }

    public static List<float> Angles(int volley) => Volleys[volley].Select(v => v.angle).ToList();
}

/// <summary>Builds a stock pattern under a controller, fires it by hand and counts its events.</summary>
public sealed class StockScene
{
    public readonly GameObject Template;
    public JoxShotCtrl Ctrl = null!;
    public int Fired, Finished;

    public StockScene()
    {
        PatternScene.Build();
        ShotRecorder.Reset();
        Template = PatternScene.BulletTemplate();
        Template.AddComponent<ShotRecorder>();
    }

    public T Make<T>(Action<T>? setup = null) where T : JoxBaseShot, new()
    {
        T? shot = null;
        Ctrl = PatternScene.Controller((c, go) =>
        {
            shot = PatternScene.Pattern<T>(go, typeof(T).Name);
            shot.m_bulletPrefab = Template;
            setup?.Invoke(shot);
        });
        shot!.SetShotCtrl(Ctrl);
        shot.m_shotFiredCallbackEvents.AddListener(() =>
        {
            Fired++;
            ShotRecorder.Close();
        });
        shot.m_shotFinishedCallbackEvents.AddListener(() => Finished++);
        return shot;
    }

    /// <summary>Starts the pattern and runs frames until it finishes (or the frames run out).</summary>
    public T Run<T>(Action<T>? setup = null, int frames = 120) where T : JoxBaseShot, new()
    {
        var shot = Make(setup);
        shot.Shot();
        for (var i = 0; i < frames && shot.shooting; i++) PatternScene.Frames(1);
        return shot;
    }

    public static GameObject Target(Vector3 at)
    {
        var go = new GameObject("Target") { tag = "Target" };
        go.transform.position = at;
        return go;
    }
}
