namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>The vehicle screen's model views by vehicle id: "vehicles/display/vehicle_N" fills its holder with the vehicle's model picture.</summary>
public static class VehicleDisplayTemplates
{
    public const string MODEL = "vehicles/display/vehicle_{0}";

    public static string Model(int id) => string.Format(CultureInfo.InvariantCulture, MODEL, id);

    public static void Register()
    {
        // one per vehicle of the table (none when a scene is built without the tables)
        foreach (var id in VehicleInfoSheet.GetDictionary().Keys)
        {
            var address = Model(id);
            var vehicle = id;
            Templates.Register(address, () => Build(vehicle));
            Addressables.Register(address, Templates.Get(address));
        }
    }

    private static GameObject Build(int id)
    {
        var go = GameObject.CreatePrototype(Model(id));
        UIRect.Of(go).FillParent();
        var image = go.AddComponent<Image>();
        image.sprite = ScreenSprites.VehicleModel(id);
        image.color = Color.white;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return go;
    }
}
