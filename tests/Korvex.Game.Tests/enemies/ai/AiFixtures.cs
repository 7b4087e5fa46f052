namespace Korvex.Game.Tests.Enemies.Ai;

/// <summary>A random source that answers scripted values: integers in turn, and floats at the low end of their range.</summary>
public sealed class ScriptedRandom(params int[] ints) : Random
{
    private int _next;

    public override int Next(int minValue, int maxValue) => Math.Clamp(ints[_next++ % ints.Length], minValue, maxValue - 1);

    public override double NextDouble() => 0.0;
}

/// <summary>Small worlds for brain parts: an enemy with a brain child, walls, and the soldier.</summary>
public static class AiFixtures
{
    public static Transform Soldier(Vector3 at)
    {
        var go = new GameObject("Soldier") { layer = LayerMask.NameToLayer("Player") };
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 1.2f);
        GameServices.Players = new StandInPlayers(null, () => go.transform);
        return go.transform;
    }

    public static GameObject Wall(float x, float y, float w = 0.5f, float h = 4f)
    {
        var go = new GameObject("Wall") { layer = LayerMask.NameToLayer("Platforms") };
        go.transform.position = new Vector3(x, y, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(w, h);
        return go;
    }

    /// <summary>An enemy at the point with a brain child holding the given part; a controller when asked.</summary>
    public static (Character character, AIBrain brain, T part) Enemy<T>(Vector3 at, bool withController = false, bool faceRight = true) where T : Behaviour, new()
    {
        var root = new GameObject("Enemy");
        root.transform.position = at;
        if (withController)
        {
            root.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 1.4f);
            root.AddComponent<DropableObject>();
        }
        var character = root.AddComponent<Character>();
        character.Face(faceRight);
        var brainGo = new GameObject("Brain");
        brainGo.transform.SetParent(root.transform, false);
        // the brain first, so its parts find it at creation
        var brain = brainGo.AddComponent<AIBrain>();
        brain.Owner = root;
        var part = brainGo.AddComponent<T>();
        return (character, brain, part);
    }
}
