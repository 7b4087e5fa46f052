/*
 * Loads the wallet and the five material stores at start, keeps them in memory, and writes them
 * back through one save entry each. Init must run first, because the fields are null until
 * LoadData has filled them. After that each update operation saves its holder, raises the holder's
 * own event and then the general one. The server properties refill reused objects from the current
 * data on each read, and a server snapshot takes the opposite way: it is copied into the holders,
 * then saved and announced as a whole.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>
/// Owner of the player's goods: the wallet and the five material stores. Changes go: test, change the
/// counters, call an update operation (save and announce), then the caller sends its own message.
/// This file holds loading, saving and the server forms; energy and the operations by kind are beside it.
/// </summary>
public sealed partial class ResourceController : NMSingleton<ResourceController>
{
    /// <summary>
    /// These keys name the saved entries. After a key is changed the old entry is no longer found,
    /// and the player starts again with the default holder.
    /// </summary>
    public const string key_currency = "currency";
    public const string key_resource_character = "rCharacter";
    public const string key_resource_vehicle = "rVehicle";
    public const string key_resource_weapon = "rWeapon";
    public const string key_resource_armor = "rArmor";
    public const string key_resource_helmet = "rHelmet";

    /// <summary>
    /// Given to one counter in each newly created material store; LoadData picks which one.
    /// </summary>
    public const int DEFAULT_RESOURCE = 300;

    /// <summary>
    /// The wallet and stores are live objects that events also hand to listeners, so a change made
    /// through any reference is seen by all holders of it, but reaches the save only through a save
    /// or update call.
    /// </summary>
    public Currency currency = null!;
    public TimeSpan timeSpanUpdateEnergy;
    public ResourceCharacter resourceCharacter = null!;
    public ResourceVehicle resourceVehicle = null!;
    public ResourceWeapon resourceWeapon = null!;
    public ResourceArmor resourceArmor = null!;
    public ResourceHelmet resourceHelmet = null!;

    /// <summary>
    /// One instance per form, refilled in place by the properties below. Two reads return the same
    /// object, so a form kept from an earlier read shows the later figures.
    /// </summary>
    private readonly CurrencyServer _currencyServer = new();
    private readonly ResourceCharacterServer _resourceCharacterServer = new();
    private readonly ResourceVehicleServer _resourceVehicleServer = new();
    private readonly ResourceWeaponServer _resourceWeaponServer = new();
    private readonly ResourceArmorServer _resourceArmorServer = new();
    private readonly ResourceHelmetServer _resourceHelmetServer = new();
    private readonly ResourceServer _resourceServer = new();

    /// <summary>
    /// Each of these passes the live holder that changed. They are raised after the save and before
    /// onUpdateResource.
    /// </summary>
    public event Action<Currency>? onUpdateCurency;
    public event Action<ResourceCharacter>? onUpdateResourceCharacter;
    public event Action<ResourceVehicle>? onUpdateResourceVehicle;
    public event Action<ResourceWeapon>? onUpdateResourceWeapon;
    public event Action<ResourceArmor>? onUpdateResourceArmor;
    public event Action<ResourceHelmet>? onUpdateResourceHelmet;
    /// <summary>
    /// Raised after any holder's update without saying which one, for listeners that redraw
    /// everything.
    /// </summary>
    public event Action? onUpdateResource;

    private readonly WaitForSeconds waitForSeconds = new(1f);

    public override void Init() => LoadData();

    private void LoadData()
    {
        // Defaults are used only when no entry exists. An entry that loads as null throws instead,
        // so a damaged save is not silently replaced by a starting wallet.
        currency = SaveLoadHandler.Exist(key_currency)
            ? SaveLoadHandler.Load<Currency>(key_currency) ?? throw Empty(key_currency)
            : new Currency { gold = 1000, gem = 100, energy = 150, lastUpdateEnergy = 0 };
        // Needs the wallet assigned above. The pause handler is subscribed after it for the same
        // reason, since resuming also works on the wallet.
        CheckAndUpdateEnergy();
        GameServices.Profile.SubscribeApplicationPause(OnApplicationPause);

        // Stores load one after another, and a newly created one saves and announces at once,
        // while the stores below it are still null. A listener called during loading can therefore
        // count only on the wallet and the stores already assigned.
        resourceCharacter = LoadStore(key_resource_character, () => new ResourceCharacter { promoteBook = DEFAULT_RESOURCE }, s => resourceCharacter = s, UpdateResourceCharacter);
        resourceVehicle = LoadStore(key_resource_vehicle, () => new ResourceVehicle { mechanicalPart = DEFAULT_RESOURCE }, s => resourceVehicle = s, UpdateResourceVehicle);
        resourceWeapon = LoadStore(key_resource_weapon, () => new ResourceWeapon { refinedAmmo = DEFAULT_RESOURCE }, s => resourceWeapon = s, UpdateResourceWeapon);
        resourceArmor = LoadStore(key_resource_armor, () => new ResourceArmor { sewingKit = DEFAULT_RESOURCE }, s => resourceArmor = s, UpdateResourceArmor);
        resourceHelmet = LoadStore(key_resource_helmet, () => new ResourceHelmet { ductTape = DEFAULT_RESOURCE }, s => resourceHelmet = s, UpdateResourceHelmet);
    }

    // A new store is assigned before its update runs, because the update saves the field.
    private static T LoadStore<T>(string key, Func<T> create, Action<T> assign, Action update) where T : class
    {
        // An existing entry is returned without saving or announcing, and the caller assigns it.
        // Only the path for a new store calls assign and update.
        if (SaveLoadHandler.Exist(key)) return SaveLoadHandler.Load<T>(key) ?? throw Empty(key);
        var store = create();
        assign(store);
        update();
        return store;
    }

    /// <summary>
    /// Builds the exception without throwing it, so that it can stand after the throw in a ??
    /// expression.
    /// </summary>
    private static InvalidDataException Empty(string key) => new($"Save entry '{key}' holds no record.");

    private void OnApplicationPause(bool paused)
    {
        // Only the return from a pause matters: energy is brought up to date and the wallet is
        // then saved and announced. Going into a pause saves nothing here.
        if (paused) return;
        CheckAndUpdateEnergy();
        UpdateCurrencyWithOutCheckTime();
    }

    /// <summary>
    /// Reading a form copies the current counters into it but neither saves nor settles energy;
    /// call the update operation first when the server needs the newest energy.
    /// </summary>
    public CurrencyServer CurrencyServer { get { _currencyServer.UpdateData(currency); return _currencyServer; } }
    public ResourceCharacterServer ResourceCharacterServer { get { _resourceCharacterServer.UpdateData(resourceCharacter); return _resourceCharacterServer; } }
    public ResourceVehicleServer ResourceVehicleServer { get { _resourceVehicleServer.UpdateData(resourceVehicle); return _resourceVehicleServer; } }
    public ResourceWeaponServer ResourceWeaponServer { get { _resourceWeaponServer.UpdateData(resourceWeapon); return _resourceWeaponServer; } }
    public ResourceArmorServer ResourceArmorServer { get { _resourceArmorServer.UpdateData(resourceArmor); return _resourceArmorServer; } }
    public ResourceHelmetServer ResourceHelmetServer { get { _resourceHelmetServer.UpdateData(resourceHelmet); return _resourceHelmetServer; } }

    public ResourceServer ResourceServer
    {
        // Each part comes from its own property, so all six are refilled on every read. The result
        // and its parts are shared objects: send or copy them before the next read if the figures
        // must stay fixed.
        get
        {
            _resourceServer.currency = CurrencyServer;
            _resourceServer.resourceArmor = ResourceArmorServer;
            _resourceServer.resourceCharacter = ResourceCharacterServer;
            _resourceServer.resourceHelmet = ResourceHelmetServer;
            _resourceServer.resourceVehicle = ResourceVehicleServer;
            _resourceServer.resourceWeapon = ResourceWeaponServer;
            return _resourceServer;
        }
    }

    /// <summary>
    /// The save methods write the entry and raise no event. Use the update operations when
    /// listeners have to learn of the change.
    /// </summary>
    public void SaveCurrency() => SaveLoadHandler.Save(key_currency, currency);
    public void SaveResourceCharacter() => SaveLoadHandler.Save(key_resource_character, resourceCharacter);
    public void SaveResourceVehicle() => SaveLoadHandler.Save(key_resource_vehicle, resourceVehicle);
    public void SaveResourceWeapon() => SaveLoadHandler.Save(key_resource_weapon, resourceWeapon);
    public void SaveResourceArmor() => SaveLoadHandler.Save(key_resource_armor, resourceArmor);
    public void SaveResourceHelmet() => SaveLoadHandler.Save(key_resource_helmet, resourceHelmet);

    public void UpdateCurrencyWithOutCheckTime()
    {
        // Saving comes first, so a listener that reads the save entry finds the new figures. This
        // method leaves energy alone, which suits callers that have just settled it.
        SaveCurrency();
        onUpdateCurency?.Invoke(currency);
        onUpdateResource?.Invoke();
    }

    public void UpdateCurrency()
    {
        CheckAndUpdateEnergy();
        UpdateCurrencyWithOutCheckTime();
    }

    /// <summary>
    /// The five store updates keep the same order as the wallet: save, own event, general event.
    /// They must run after the counters change, because the save takes the store as it stands.
    /// </summary>
    public void UpdateResourceCharacter() { SaveResourceCharacter(); onUpdateResourceCharacter?.Invoke(resourceCharacter); onUpdateResource?.Invoke(); }
    public void UpdateResourceVehicle() { SaveResourceVehicle(); onUpdateResourceVehicle?.Invoke(resourceVehicle); onUpdateResource?.Invoke(); }
    public void UpdateResourceWeapon() { SaveResourceWeapon(); onUpdateResourceWeapon?.Invoke(resourceWeapon); onUpdateResource?.Invoke(); }
    public void UpdateResourceArmor() { SaveResourceArmor(); onUpdateResourceArmor?.Invoke(resourceArmor); onUpdateResource?.Invoke(); }
    public void UpdateResourceHelmet() { SaveResourceHelmet(); onUpdateResourceHelmet?.Invoke(resourceHelmet); onUpdateResource?.Invoke(); }

    /// <summary>
    /// Runs six updates in turn, so onUpdateResource is raised once for each and a general listener
    /// runs at least six times per call.
    /// </summary>
    public void UpdateAllResource()
    {
        CheckAndUpdateEnergy();
        UpdateCurrencyWithOutCheckTime();
        UpdateResourceCharacter();
        UpdateResourceVehicle();
        UpdateResourceWeapon();
        UpdateResourceArmor();
        UpdateResourceHelmet();
    }

    /// <summary>Replaces the wallet and stores with the server's snapshot; an incomplete snapshot changes nothing.</summary>
    public void UpdateResourceFromServer(CurrencyServer? currencyServer, SoldierResourceServer? soldierResourceServer)
    {
        if (currencyServer is null || soldierResourceServer is null) return;
        // A snapshot missing one store is ignored whole, so the stores never mix two snapshots.
        if (soldierResourceServer.resourceArmor is null || soldierResourceServer.resourceCharacter is null ||
            soldierResourceServer.resourceHelmet is null || soldierResourceServer.resourceVehicle is null ||
            soldierResourceServer.resourceWeapon is null) return;
        // The existing objects are updated and the fields are not reassigned, so references held
        // by other code stay valid.
        currency.Update(currencyServer);
        resourceArmor.Update(soldierResourceServer.resourceArmor);
        resourceCharacter.Update(soldierResourceServer.resourceCharacter);
        resourceHelmet.Update(soldierResourceServer.resourceHelmet);
        resourceVehicle.Update(soldierResourceServer.resourceVehicle);
        resourceWeapon.Update(soldierResourceServer.resourceWeapon);
        // Saving and announcing wait until all six holders are updated, so that listeners do not
        // see a mix of old and new figures. The energy check inside also works on the server's
        // wallet.
        UpdateAllResource();
    }
}
