namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>
/// A boss fight's ground: bullets and effects, the enemies' pool and level bounds no flight leaves. Every
/// test ends on a reset engine.
/// </summary>
public abstract class BossFixture : IDisposable
{
    protected BossFixture()
    {
        BulletScene.Build();
        new GameObject(InGameConst.POOL_ENEMIES).AddComponent<SpawnPool>().poolName = InGameConst.POOL_ENEMIES;
        KorvexLevelManager.Instance.LevelBounds = new Bounds(Vector3.Zero, new Vector3(4000, 4000, 10));
    }

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>That much game time in 60 Hz frames.</summary>
    protected static void Steps(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++) HeadlessHost.Step();
    }

    /// <summary>A free turn of the template, as a wave's wiring hands one over.</summary>
    protected static TurnFree Turn(string template, string? name = null)
    {
        var turn = new GameObject(name ?? "Turn " + template).AddComponent<TurnFree>();
        turn.enemy = Korvex.Engine.Assets.Templates.Get(template).GetComponent<Enemy>();
        return turn;
    }

    /// <summary>The template's copy at that point, by the component under test.</summary>
    protected static T Instantiate<T>(string template, Vector3 at) where T : Component =>
        Korvex.Engine.Assets.Templates.Instantiate(template, at).GetComponent<T>()!;

    /// <summary>The same, one frame on: its start has run.</summary>
    protected static T Make<T>(string template, Vector3 at) where T : Component
    {
        var made = Instantiate<T>(template, at);
        HeadlessHost.Step();
        return made;
    }

    /// <summary>The errors logged while <paramref name="act"/> runs.</summary>
    protected static List<string> ErrorsWhile(Action act)
    {
        var errors = new List<string>();
        void Record(LogLevel level, string text) { if (level == LogLevel.Error) errors.Add(text); }
        Debug.LogReceived += Record;
        try { act(); }
        finally { Debug.LogReceived -= Record; }
        return errors;
    }

    /// <summary>A stand-in soldier at that point: the one every boss aims at.</summary>
    public static GameObject StandInSoldier(Vector3 at)
    {
        var soldier = new GameObject("Soldier");
        soldier.transform.position = at;
        GameServices.Players = new StandInPlayers(() => soldier, () => soldier.transform);
        return soldier;
    }
}
