/*
 * Builds the solid ground, walls and characters that the prop tests set against springs, crates
 * and boxes. FakeController and FakeHealth implement the game's interfaces over public fields, so
 * a test writes the speed or protection it needs and then reads back the forces or the health
 * left.
 */
namespace Korvex.Game.Tests.Core.Props;

/// <summary>Stand-ins for the soldier's controller and health, and a floor to stand on.</summary>
internal static class PropFixtures
{
    /// <summary>
    /// The caller gives the height of the surface. The collider is one unit thick, so a top of 0
    /// puts its centre at -0.5.
    /// </summary>
    public static void Floor(float top, float width = 40f, float x = 0f)
    {
        var go = new GameObject("Floor") { layer = LayerMask.NameToLayer("Platforms") };
        go.transform.position = new Vector3(x, top - 0.5f, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(width, 1f);
    }

    /// <summary>
    /// Here x is the wall's centre and bottom its lower edge. With a width of 1, a wall at x = 1.05
    /// has its left face at 0.55.
    /// </summary>
    public static void Wall(float x, float bottom, float height = 3f)
    {
        var go = new GameObject("Wall") { layer = LayerMask.NameToLayer("Platforms") };
        go.transform.position = new Vector3(x, bottom + height / 2, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1f, height);
    }

    /// <summary>A character body on the "Player" layer that records every force set on it.</summary>
    public static FakeController Character(Vector3 at, string layer = "Player")
    {
        var go = new GameObject("Character") { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 1f);
        // Kinematic, so gravity does not pull the character away from where the test put it.
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        return go.AddComponent<FakeController>();
    }
}

internal sealed class FakeController : Behaviour, IPlatformerController
{
    /// <summary>
    /// Tests write this to feign movement. It is only reported through Speed and does not shift the
    /// transform.
    /// </summary>
    public Vector2 speed;
    public readonly List<(int frame, Vector2 force)> Forces = new();

    public Vector2 Speed => speed;

    /// <summary>
    /// Replaces the speed instead of adding to it, and logs the frame so that separate throws can
    /// be told apart.
    /// </summary>
    public void SetForce(Vector2 force)
    {
        speed = force;
        Forces.Add((Time.frameCount, force));
    }
}

internal sealed class FakeHealth : Behaviour, ICharacterHealth
{
    public long initial = 300;
    public long current = 300;
    public bool Invulnerable { get; set; }
    public bool ImmuneToDamage { get; set; }
    public bool TemporarilyInvulnerable { get; set; }
    public bool PostDamageInvulnerable { get; set; }
    public long InitialHealth => initial;

    /// <summary>
    /// Ignores zero and negative damage, and every hit while any one flag is set. Health stops at
    /// 0: a hit of 500 on 300 leaves 0, not -200.
    /// </summary>
    public void Damage(long damage)
    {
        if (damage <= 0 || Invulnerable || ImmuneToDamage || TemporarilyInvulnerable || PostDamageInvulnerable) return;
        current = Math.Max(0, current - damage);
    }
}
