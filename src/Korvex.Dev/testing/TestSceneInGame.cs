namespace Korvex.Dev.Testing.TestSceneInGame;

/// <summary>Where a drag ends in the level: the pointer's world point, z 0.</summary>
internal static class DropPoint
{
    public static Vector3 Of(PointerEventData eventData)
    {
        var world = Camera.main is { } cam ? cam.ViewToWorld(eventData.position) : new Vector3(eventData.position, 0);
        return world with { Z = 0 };
    }

    public static IEnumerator DestroyLater(GameObject go, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (go) EngineObject.Destroy(go);
    }
}

/// <summary>Panel of soldiers to drop into the level: one item a soldier, the item template hidden.</summary>
public sealed class TestSceneInGameCharacters : Behaviour
{
    public CharacterEnum[] objCharacter = Enum.GetValues<CharacterEnum>();
    public GameObject? pointPreview;
    public TestSceneInGameItemCharacter? item;
    public Transform? rootItem;
    public readonly List<TestSceneInGameItemCharacter> items = [];

    protected override void Start()
    {
        if (item is null) return;
        foreach (var soldier in objCharacter)
        {
            var clone = Instantiate(item.gameObject, rootItem ?? transform).GetComponent<TestSceneInGameItemCharacter>()!;
            clone.obj = soldier;
            clone.pointPreview = pointPreview;
            if (clone.txtName is not null) clone.txtName.text = soldier.ToString();
            items.Add(clone);
        }
        item.gameObject.SetActive(false);
    }

    protected override void OnDisable() => pointPreview?.SetActive(false);
}

/// <summary>
/// A soldier item: dragged, it shows the preview; dropped, the soldier in the level is replaced by this
/// one, spawned at the drop point through the player manager so he comes with his gun and stats.
/// </summary>
public sealed class TestSceneInGameItemCharacter : TestSceneInGameDropItem
{
    public CharacterEnum obj;

    protected override void Dropped(Vector3 at) => EndDrag(at);

    public void EndDrag(Vector3 at)
    {
        pointPreview?.SetActive(false);
        var players = ObjectInGameManager.Instance;
        if (players.CurrentPlayer is { } old && old)
        {
            old.SetActive(false);
            StartCoroutine(DropPoint.DestroyLater(old, 0.25f));
        }
        var roster = CharacterDataController.instance;
        roster.CurrentCharacter = roster.GetCharacterInfDefault((int)obj);
        players.SetupCharacterSpawnPos(at);
        players.SpawnPlayer();
    }
}

/// <summary>Panel of enemies to drop into the level, outside any pool or turn.</summary>
public sealed class TestSceneInGameEnemy : Behaviour
{
    public static readonly string[] DefaultEnemies =
        ["Rifleman", "Gunner", "Marine", "MarineShield", "Grenadier", "Sniper", "Hound", "Brute", "Rebel", "Drone", "FlyingGunner", "Turret", "GunTurret", "Tank"];

    public string[] objEnemys = DefaultEnemies.Select(n => "enemies/" + n).ToArray();
    public GameObject? pointPreview;
    public TestSceneInGameItemEnemy? item;
    public Transform? rootItem;
    public readonly List<TestSceneInGameItemEnemy> items = [];

    protected override void Start()
    {
        if (item is null) return;
        foreach (var address in objEnemys.Where(Korvex.Engine.Assets.Templates.Exists))
        {
            var clone = Instantiate(item.gameObject, rootItem ?? transform).GetComponent<TestSceneInGameItemEnemy>()!;
            clone.obj = address;
            clone.pointPreview = pointPreview;
            if (clone.txtName is not null) clone.txtName.text = address[(address.LastIndexOf('/') + 1)..];
            items.Add(clone);
        }
        item.gameObject.SetActive(false);
    }

    protected override void OnDisable() => pointPreview?.SetActive(false);

    /// <summary>Every enemy in the scene hidden and gone a moment later; the level's live list emptied.</summary>
    public void Clear()
    {
        foreach (var enemy in FindObjectsByType<BaseEnemy>())
        {
            enemy.gameObject.SetActive(false);
            StartCoroutine(DropPoint.DestroyLater(enemy.gameObject, 0.25f));
        }
        if (Level.HasInstance) Level.Instance.ListEnemies.Clear();
    }
}

/// <summary>An enemy item: dropped, the enemy stands at the drop point and joins the level's live list.</summary>
public sealed class TestSceneInGameItemEnemy : TestSceneInGameDropItem
{
    public string obj = "";

    protected override void Dropped(Vector3 at) => EndDrag(at);

    public GameObject EndDrag(Vector3 at)
    {
        pointPreview?.SetActive(false);
        var enemy = Korvex.Engine.Assets.Templates.Instantiate(obj, at);
        if (Level.HasInstance && enemy.GetComponent<BaseEnemy>() is { } logic) Level.Instance.ListEnemies.Add(logic);
        return enemy;
    }
}

/// <summary>Panel of perks: one item a perk, in declaration order.</summary>
public sealed class TestSceneInGamePerks : Behaviour
{
    public TestSceneInGameItemPerk? item;
    public Transform? rootItem;
    public readonly List<TestSceneInGameItemPerk> items = [];

    protected override void Start()
    {
        if (item is null) return;
        foreach (var perk in Enum.GetValues<PerkType>())
        {
            var clone = Instantiate(item.gameObject, rootItem ?? transform).GetComponent<TestSceneInGameItemPerk>()!;
            clone.SetItemData(perk);
            items.Add(clone);
        }
        item.gameObject.SetActive(false);
    }
}

/// <summary>A perk item: its add button applies the perk once more and counts the level.</summary>
public sealed class TestSceneInGameItemPerk : Behaviour
{
    public Text? txtName;
    public Text? txtLevel;
    public Button? btnAdd;
    public int level;
    public PerkType perk;

    public void SetItemData(PerkType perk)
    {
        this.perk = perk;
        if (txtName is not null) txtName.text = perk.ToString();
        ShowLevel();
        if (btnAdd is null) return;
        btnAdd.onClick.RemoveAllListeners();
        btnAdd.onClick.AddListener(() =>
        {
            ChangeLevel(1);
            PerkGenerate.Instance.ActivePerk(perk);
        });
    }

    public void ChangeLevel(int lv)
    {
        level += lv;
        ShowLevel();
    }

    private void ShowLevel()
    {
        if (txtLevel is not null) txtLevel.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", level);
    }
}

/// <summary>A theme item: dropping it does nothing yet.</summary>
public sealed class TestSceneInGameItemTheme : Behaviour
{
    public void EndDrag() { }
}

/// <summary>Opens a feature's popup from the test scene, over what was open.</summary>
public sealed class TestSceneInGameManager : Behaviour
{
    public void OpenFeature(string popup)
    {
        if (UIManager.Instance is not { } ui) return;
        ui.Back();
        ui.OpenPopup(popup);
    }
}
