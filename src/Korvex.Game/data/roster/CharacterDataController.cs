/*
 * Keeps the roster as three lists that must change together: all soldiers, the unlocked ones, and
 * their server records. Init builds the save keys and then fills the lists, taking a soldier as
 * owned when a save entry exists for its id. UpdateDataFromServer rebuilds the same lists from the
 * server's answer and rewrites the save entries to match. UnLockCharacter moves one soldier from
 * locked to owned at run time, and the gem and tutorial paths both end in it. The first two lists
 * share the same record objects, while server records are separate objects that have to be
 * refreshed after a change.
 */
namespace Korvex.Game.Data.Roster;

/// <summary>
/// Owner of every soldier: one record per CharacterInfoSheet row, kept in SortKXObj order. Unlocked
/// soldiers are saved one entry each ("char_{id}") and mirrored as server records. One change of an owned
/// soldier is: change, save, refresh the server record, send one message. This file holds loading,
/// saving, the snapshot and unlocking; queries, power, the run and upgrades are beside it.
/// </summary>
public sealed partial class CharacterDataController : NMSingleton<CharacterDataController>
{
    public static readonly Dictionary<CharacterClass, int> CHARACTER_DEFAULT_BY_CLASS = new()
    {
        [CharacterClass.Brawler] = 0,
        [CharacterClass.Engineer] = 12,
        [CharacterClass.Gunslinger] = 15,
        [CharacterClass.Hunter] = 2,
        [CharacterClass.SWAT] = 1,
        [CharacterClass.Terminator] = 9,
    };

    /// <summary>
    /// Id 7 gives "char_7". The text is the name of the saved entry, so changing it would make
    /// existing entries unreachable and load their soldiers as locked.
    /// </summary>
    public const string key = "char_{0}";

    /// <summary>
    /// Only a cache: KeyOf formats the same text again for an id that is not in it, so an empty
    /// dictionary after a static reset is harmless.
    /// </summary>
    private static Dictionary<int, string> _key_save_load = new();

    public readonly SortKXObj sort = new();
    /// <summary>
    /// Sorted after each rebuild and unlock, so a position in this list is not a soldier's id.
    /// </summary>
    private List<CharacterInf> _listCharacterInf = new();
    /// <summary>
    /// Holds the same objects as the full list, in id order after a load and then in order of
    /// unlocking; SortChar does not touch it.
    /// </summary>
    private List<CharacterInf> _listCharacterInfUnLocked = new();
    private List<CharacterInfoServer> _listCharacterInfoServer = new();

    public event Action<CharacterInf>? onUnlockNewCharacter;
    public event Action<CharacterInf>? onUpgrade;
    public event Action<int, long>? onUpgradeLevel;
    public event Action<List<RESOURCE_TYPE>>? onUpgradeFail;

    public readonly List<RESOURCE_TYPE> listResourceMissing = new(5);

    public CharacterInf? CurrentCharacter { get; set; }

    static CharacterDataController() => StaticReset.Register(() => _key_save_load = new Dictionary<int, string>());

    public List<CharacterInf> ListCharacterInf => _listCharacterInf;
    public List<CharacterInf> ListCharacterUnLocked => _listCharacterInfUnLocked;
    public List<CharacterInfoServer> ListCharacterInfoServer => _listCharacterInfoServer;

    public override void Init() => InitData();

    public void InitData()
    {
        // The row count doubles as the id range: ids are taken to run from 0 to n - 1 without
        // gaps, so 20 rows mean ids 0 to 19.
        var n = CharacterInfoSheet.GetDictionary().Count;
        InitKey(n);
        LoadData(n);
    }

    public void InitKey(int n)
    {
        _key_save_load = new Dictionary<int, string>(n);
        for (var id = 0; id < n; id++) _key_save_load[id] = string.Format(CultureInfo.InvariantCulture, key, id);
    }

    private static string KeyOf(int id) =>
        _key_save_load.TryGetValue(id, out var k) ? k : string.Format(CultureInfo.InvariantCulture, key, id);

    public void LoadData(int n)
    {
        // New lists replace the old ones, so a list reference taken before a reload keeps showing
        // the old roster.
        _listCharacterInf = new List<CharacterInf>(n);
        _listCharacterInfUnLocked = new List<CharacterInf>();
        _listCharacterInfoServer = new List<CharacterInfoServer>();
        for (var id = 0; id < n; id++)
        {
            CharacterInf record;
            if (Exist(id))
            {
                // An entry that exists but yields null stops the load, rather than turning an
                // owned soldier into a locked default.
                record = Load(id) ?? throw new InvalidDataException($"Save entry '{KeyOf(id)}' holds no soldier record.");
                // The existence of the entry decides ownership, so the state stored inside it is
                // overwritten.
                record.state = KXObjState.UnLock;
                _listCharacterInfUnLocked.Add(record);
                _listCharacterInfoServer.Add(new CharacterInfoServer(record));
            }
            else
            {
                record = GetCharacterDefault(id);
            }
            _listCharacterInf.Add(record);
        }
        SortChar();
    }

    public bool Exist(int id) => SaveLoadHandler.Exist(KeyOf(id));

    public CharacterInf? Load(int id) => SaveLoadHandler.Load<CharacterInf>(KeyOf(id));

    public void Save(CharacterInf characterInf) => SaveLoadHandler.Save(KeyOf(characterInf.id), characterInf);

    public void SortChar() => _listCharacterInf.Sort(sort);

    /// <summary>The server's soldiers replace the local ones; soldiers it does not list become locked defaults.</summary>
    public void UpdateDataFromServer(List<CharacterInfoServer>? charactersInfosServer)
    {
        // Null leaves the roster as it is, but an empty list is a real answer: it locks every
        // soldier and deletes their entries.
        if (charactersInfosServer is null) return;
        var n = CharacterInfoSheet.GetDictionary().Count;
        // The caller's list is adopted, not copied, so later unlocks add their records to that
        // same object.
        _listCharacterInfoServer = charactersInfosServer;
        _listCharacterInf = new List<CharacterInf>(n);
        _listCharacterInfUnLocked = new List<CharacterInf>();
        for (var id = 0; id < n; id++)
        {
            // The first record with the id wins; a duplicate further on is ignored, and so are ids
            // outside 0 to n - 1.
            var server = charactersInfosServer.Find(s => s.id == id);
            if (server != null)
            {
                var record = new CharacterInf(server);
                _listCharacterInf.Add(record);
                _listCharacterInfUnLocked.Add(record);
                Save(record);
            }
            else
            {
                _listCharacterInf.Add(GetCharacterDefault(id));
                // A leftover entry would make the next LoadData count this soldier as owned again.
                if (Exist(id)) SaveLoadHandler.DeleteKey(KeyOf(id));
            }
        }
        SortChar();
    }

    /// <summary>
    /// Does nothing when the soldier has no server record.
    /// </summary>
    public void UpdateCharacterServer(CharacterInf characterInf) =>
        GetCharacterInfoServer(characterInf.id)?.UpdateData(characterInf);

    /// <summary>The one step after a change of an owned soldier: event, save, server record, message.</summary>
    public void OnUpgrade(CharacterInf characterInf)
    {
        // Handlers run before the save and the server refresh, so they see the changed soldier but
        // a server record that still has the old values.
        onUpgrade?.Invoke(characterInf);
        Save(characterInf);
        UpdateCharacterServer(characterInf);
        var rc = ResourceController.instance;
        // Comes after UpdateCharacterServer because the message carries that refreshed record.
        NetworkController.instance.SendMessage(new CSUpgradeCharacter(rc.CurrencyServer, rc.ResourceCharacterServer, GetCharacterInfoServer(characterInf.id)));
    }

    public int GetGemToUnLock(int charId) => CharacterInfoSheet.Get(charId).price;

    public bool CanUnLockByGem(int charId) => ResourceController.instance.currency.gem >= GetGemToUnLock(charId);

    /// <summary>Buys a locked soldier. An owned soldier is not sold again: the gems would buy nothing.</summary>
    public void UnLockCharacterByGem(int charId)
    {
        // Both refusals are silent: no gems are taken and no message is sent.
        if (IsUnLockCharacter(charId) || !CanUnLockByGem(charId)) return;
        var rc = ResourceController.instance;
        rc.currency.MinusGem(GetGemToUnLock(charId));
        rc.UpdateCurrency();
        UnLockCharacter(charId);
        var eq = EquipmentController.instance;
        // Sent after the unlock, with the equipment lists too, because the unlock also added a
        // weapon, an armor and a helmet.
        NetworkController.instance.SendMessage(new CSUpdateCharacters(rc.CurrencyServer, _listCharacterInfoServer,
            eq.ListWeaponServer, eq.ListArmorServer, eq.ListHelmetServer));
    }

    /// <summary>Unlocks a soldier with its class's training items; sends nothing (callers send their own message).</summary>
    public void UnLockCharacter(int charId)
    {
        var c = GetCharacter(charId) ?? throw new ArgumentOutOfRangeException(nameof(charId), charId, "no soldier with this id");
        // Makes a second call harmless; without it the training items would be granted again and
        // the soldier listed twice.
        if (c.state == KXObjState.UnLock) return;
        // Set before the server record and the save entry are made, so both are built from an
        // unlocked soldier.
        c.state = KXObjState.UnLock;
        var cls = c.GetCharClass();
        var eq = EquipmentController.instance;
        // The class number serves as the design id of the training item, and charId makes the
        // soldier its wearer.
        eq.UnLockWeapon((int)cls, charId);
        eq.UnLockArmor((int)cls, charId);
        eq.UnLockHelmet((int)cls, charId);
        _listCharacterInfUnLocked.Add(c);
        _listCharacterInfoServer.Add(new CharacterInfoServer(c));
        Save(c);
        SortChar();
        // Raised last, so handlers find the soldier listed, equipped and saved.
        onUnlockNewCharacter?.Invoke(c);
    }

    /// <summary>
    /// Returns null when the reward id matches no soldier or the soldier is already owned, so an
    /// owned soldier's level is not overwritten.
    /// </summary>
    public CharacterInf? TutorialUnLockCharacter()
    {
        var id = Hud.TutorialDataController.instance.GetCharacterInfReward();
        var c = GetCharacter(id);
        if (c is null || c.state == KXObjState.UnLock) return null;
        var maxChapter = Campaign.ChapterDataController.instance.chapterProgess?.maxChapterCanPlay ?? 0;
        // Missing chapter progress counts as 0. A highest chapter of 2 gives level 15, and 3 gives
        // level 30. The level is set before the unlock so that the save and the server record
        // include it.
        c.SetLevel(maxChapter < 3 ? 15 : 30);
        UnLockCharacter(id);
        return c;
    }
}
