/*
 * Each hook passes its arguments straight to a controller singleton, or writes what it gets to the
 * log, and none needs another to be called first. The cheats screen wires GetShopgemInfo and
 * LogDicResource to buttons. The hooks do not go through the references stored in Awake but fetch
 * the instance again on each call, so replacing a field does not redirect them.
 */
using System.Text;
namespace Korvex.Dev.Cheats;

/// <summary>Test hooks into the campaign and the gem shop, and dumps of the gem packs and the resource kinds.</summary>
public sealed class TestData : Behaviour
{
    public CharacterDataController? characterDataController;
    public EquipmentController? equipmentController;
    public VehicleController? vehicleController;
    public ChapterDataController? chapterDataController;
    public ResourceController? resourceController;
    public BattlePassController? battlePassController;
    public ShopExchangeController? shopExchangeController;
    public MenuNotificationController? menuNotificationController;

    // kept for inspection only
    protected override void Awake()
    {
        characterDataController = CharacterDataController.instance;
        equipmentController = EquipmentController.instance;
        vehicleController = VehicleController.instance;
        chapterDataController = ChapterDataController.instance;
        resourceController = ResourceController.instance;
        battlePassController = BattlePassController.instance;
        shopExchangeController = ShopExchangeController.instance;
        menuNotificationController = MenuNotificationController.instance;
    }

    public void StartNodeLevel(int index) => ChapterDataController.instance.StartNode(index);

    public void SelectVehiForChapter(int id, int chap, int zone, int difficult) =>
        ChapterDataController.instance.SelectVehicleForChapter(id, chap, zone, difficult);

    /// <summary>
    /// Writes one line per gem type at error level, as the other dumps here do, so a log filtered
    /// to errors still shows them.
    /// </summary>
    public void GetShopgemInfo()
    {
        foreach (var gemType in Enum.GetValues<ShopGemController.GemType>())
            Debug.LogError($"{gemType} {ShopGemController.instance.GetNumGem(gemType)}");
    }

    public void BuyGemInShopGem(ShopGemController.GemType gemType) => ShopGemController.instance.BuyGem(gemType);

    public void LogDicResource() => Debug.LogError(ResourceDictionaryText());

    /// <summary>The source text of a dictionary from every resource kind to its lower-case name.</summary>
    public static string ResourceDictionaryText()
    {
        var text = new StringBuilder("new Dictionary<RESOURCE_TYPE, string>()");
        text.Append('{');
        foreach (var kind in Enum.GetValues<RESOURCE_TYPE>())
        {
            var name = kind.ToString();
            // A kind named Gold would add {RESOURCE_TYPE.Gold, "gold" }, and a line break. The
            // comma after the last entry stays, which a C# collection initializer accepts.
            // Invariant lowering keeps the names the same under any culture, such as Turkish with
            // its dotless i.
            text.Append("{RESOURCE_TYPE.").Append(name).Append(", ").Append('"').Append(name.ToLowerInvariant()).Append('"').Append(" },\n");
        }
        return text.Append('}').ToString();
    }

    public void TestTest(List<int> list, int size)
    {
        foreach (var element in CollectionUtils.GetRandomElement(list, size)) Debug.LogError(element);
    }
}
