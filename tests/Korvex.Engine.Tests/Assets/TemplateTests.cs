/*
 * Checks that JSON templates and scene files become game objects with their fields, references and
 * children in place, and that bad input is refused with a message naming the fault. TemplateTests
 * writes its files to a temporary content folder and loads them by address. The two smaller
 * classes hand parsed JSON straight to TemplateReader and need no files. Turret, Loot and
 * Waypoints exist to offer fields of the kinds a template can set.
 */
namespace Korvex.Engine.Tests.Assets;

public enum Faction { Red, Blue }

[Serializable]
public sealed class Loot
{
    public string item = "";
    public int amount;
}

/// <summary>
/// Has a field for each kind of value the main test authors: number, enum, vector, references to a
/// transform, a component and a template, a list, an array of objects and a private field.
/// </summary>
public sealed class Turret : Behaviour
{
    public float range;
    public Faction faction;
    public Vector2 offset;
    public Transform? muzzle;
    public Turret? partner;
    public GameObject? bulletTemplate;
    public List<Transform> spots = new();
    public Loot[] loot = [];
    [SerializeField] private int _ammo = 0;
    public int Ammo => _ammo;
    /// <summary>
    /// Starts at -1 so that a missing Awake can be told from an Awake that saw an ammo of 0. Awake
    /// copies _ammo, which shows whether the fields were filled in before it ran.
    /// </summary>
    public int awakeAmmo = -1;
    protected internal override void Awake() => awakeAmmo = _ammo;
}

public class TemplateTests : EngineTestBase, IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the random name gives each one a folder of
    /// its own.
    /// </summary>
    private readonly string _content = Path.Combine(Path.GetTempPath(), "korvex-content-" + Guid.NewGuid().ToString("N"));

    public TemplateTests()
    {
        // Must come before a template is loaded, since addresses are looked up below this folder.
        // The bullet is written here because the turret's JSON refers to it.
        AppPaths.ContentDirectory = _content;
        Write("templates/bullet.json", """{ "name": "Bullet", "components": [ { "type": "Turret", "fields": { "range": 1 } } ] }""");
    }

    private void Write(string relative, string json)
    {
        var path = Path.Combine(_content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    /// <summary>
    /// A "ref" is a path of child names from the template's root, and an empty one means the root
    /// itself. The component type is given by its full name here and by its short name in the
    /// bullet, so both forms are covered.
    /// </summary>
    private const string TurretJson = """
    {
      "name": "Turret", "layer": 3, "position": [1, 2, 0],
      "components": [ { "type": "Korvex.Engine.Tests.Assets.Turret", "fields": {
        "range": 7.5, "faction": "Blue", "offset": [0.5, 1], "_ammo": 12,
        "muzzle": { "ref": "Barrel/Tip" }, "partner": { "ref": "" },
        "bulletTemplate": { "template": "bullet" },
        "spots": [ { "ref": "Barrel" }, { "ref": "Barrel/Tip" } ],
        "loot": [ { "item": "gold", "amount": 5 } ]
      } } ],
      "children": [ { "name": "Barrel", "children": [ { "name": "Tip", "position": [0, 1, 0] } ] } ]
    }
    """;

    [Fact]
    public void A_template_sets_fields_resolves_its_own_references_and_other_templates()
    {
        Write("templates/turret.json", TurretJson);
        var go = Templates.Instantiate("turret");
        var turret = go.GetComponent<Turret>()!;
        Assert.Equal(3, go.layer);
        Assert.Equal(7.5f, turret.range);
        Assert.Equal(Faction.Blue, turret.faction);
        Assert.Equal(new Vector2(0.5f, 1), turret.offset);
        Assert.Equal(12, turret.Ammo);
        // Matches the authored value and not the initial 0, so the fields are set before Awake
        // runs.
        Assert.Equal(12, turret.awakeAmmo);
        Assert.Same(go.transform.Find("Barrel/Tip"), turret.muzzle);
        Assert.Same(turret, turret.partner);
        Assert.Equal(["Barrel", "Tip"], turret.spots.Select(s => s.gameObject.name));
        Assert.Equal("gold", turret.loot.Single().item);
        // A template reference yields the prototype, ready to be instantiated, and not a live
        // copy.
        Assert.True(turret.bulletTemplate!.IsPrototype);
        // The root's (1, 2, 0) plus the tip's local (0, 1, 0) makes (1, 3, 0); the barrel between
        // them has no offset.
        Assert.Equal(new Vector3(1, 3, 0), turret.muzzle!.position);
    }

    /// <summary>
    /// Misspelt names must fail and not be ignored, or a typo would silently leave a default in
    /// place. For a value of the wrong type the message gives the path: object, component, field.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "X", "components": [ { "type": "Turret", "fields": { "rnage": 1 } } ] }""", "no field \"rnage\"")]
    [InlineData("""{ "name": "X", "components": [ { "type": "NoSuchThing" } ] }""", "unknown component type \"NoSuchThing\"")]
    [InlineData("""{ "name": "X", "components": [ { "type": "Turret", "fields": { "muzzle": { "ref": "Nope" } } } ] }""", "reference \"Nope\"")]
    [InlineData("""{ "name": "X", "colour": 1 }""", "unknown property \"colour\"")]
    [InlineData("""{ "name": "X", "components": [ { "type": "Turret", "fields": { "range": "far" } } ] }""", "X.Turret.range")]
    public void A_bad_template_fails_naming_the_template_and_what_is_wrong(string json, string expected)
    {
        Write("templates/bad.json", json);
        var e = Assert.Throws<TemplateException>(() => Templates.Get("bad"));
        Assert.Contains("bad", e.Message);
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// The last case begins inside the folder, but its second ".." climbs above it: a/../../b comes
    /// down to ../b. Both the check and the load must refuse all three.
    /// </summary>
    [Theory]
    [InlineData("../secrets")]
    [InlineData("/etc/passwd")]
    [InlineData("a/../../b")]
    public void Addresses_cannot_leave_the_templates_folder(string address)
    {
        Assert.False(Templates.IsValidAddress(address));
        Assert.Throws<ArgumentException>(() => Templates.Get(address));
    }

    /// <summary>
    /// The placed turret's name and position replace the template's own "Turret" and (1, 2, 0), and
    /// a position of two numbers leaves z at 0.
    /// </summary>
    [Fact]
    public void A_scene_file_builds_its_objects_and_placed_templates()
    {
        Write("templates/turret.json", TurretJson);
        Write("scenes/Yard.json", """{ "objects": [ { "template": "turret", "name": "T1", "position": [5, 0] }, { "name": "Sign" } ] }""");
        // Comes before LoadScene, which has to find "Yard" among the scene files.
        SceneFiles.Install();
        SceneManager.LoadScene("Yard");
        var roots = SceneManager.GetActiveScene().GetRootGameObjects();
        Assert.Equal(["T1", "Sign"], roots.Select(r => r.name));
        Assert.Equal(new Vector3(5, 0, 0), roots[0].transform.position);
        Assert.False(SceneManager.CanLoad("Nowhere"));
    }

    public void Dispose()
    {
        // Runs after each test. A file still in use raises IOException, which is swallowed so that
        // failed cleanup does not fail the test.
        try { Directory.Delete(_content, true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}

public sealed class Waypoints : Behaviour
{
    public List<Faction> factions = new();
    public List<int> counts = new();
}

public class TemplateValueListTests : EngineTestBase
{
    [Fact]
    public void Lists_of_values_and_enums_can_be_authored()
    {
        // Reads from a parsed element, so "test" is only a name passed in and no content folder is
        // involved.
        var proto = TemplateReader.Read(System.Text.Json.JsonDocument.Parse(
            """{ "name": "W", "components": [ { "type": "Waypoints", "fields": { "factions": ["Blue", "Red"], "counts": [3, 4] } } ] }""").RootElement, "test");
        var w = proto.GetComponent<Waypoints>()!;
        Assert.Equal([Faction.Blue, Faction.Red], w.factions);
        Assert.Equal([3, 4], w.counts);
    }
}

public class TemplateNamedFieldTests : EngineTestBase
{
    [Fact]
    public void Shape_fields_behind_properties_are_authored_by_their_names_and_copied_with_the_object()
    {
        var proto = TemplateReader.Read(System.Text.Json.JsonDocument.Parse(
            """
            { "name": "S", "components": [
              { "type": "BoxCollider2D", "fields": { "size": [2, 3], "offset": [0.5, -1], "edgeRadius": 0.25 } },
              { "type": "CircleCollider2D", "fields": { "radius": 1.5, "offset": [4, 0] } } ] }
            """).RootElement, "test");
        // The loop checks the prototype and its copy alike, so a value that was read correctly but
        // lost in copying would also fail.
        var copy = EngineObject.Instantiate(proto);
        foreach (var o in new[] { proto, copy })
        {
            var box = o.GetComponent<Korvex.Engine.Physics.BoxCollider2D>()!;
            var circle = o.GetComponent<Korvex.Engine.Physics.CircleCollider2D>()!;
            Assert.Equal((new Vector2(2, 3), new Vector2(0.5f, -1), 0.25f), (box.size, box.offset, box.edgeRadius));
            Assert.Equal((1.5f, new Vector2(4, 0)), (circle.radius, circle.offset));
        }
    }
}
