namespace Korvex.Game.Menus.SettingScreen;

/// <summary>
/// The language choice: the languages of the term tables; another than the current one asks first,
/// then tells the server and rebuilds the menu in it. The home screen's one flag
/// (<see cref="UIHomeManager.s_IsAcceptChangeLanguage"/>) keeps that reload from routing back.
/// </summary>
public sealed class UISetting_SetLanguageDropdown : Behaviour
{
    public const string TERM_CHANGE = "UI/ui_setting_change_language";
    public const string TERM_NAME = "UI/ui_language_name_";

    public Code[] codes = [];
    public List<string> lstNameLanguage = new();
    public List<string> lstCodeLanguage = new();

    public sealed class Code
    {
        public string name = "";
        public string code = "";
        public bool active = true;
    }

    /// <summary>The languages of the term tables, each named in its own term.</summary>
    public static Code[] TableLanguages() =>
        Localization.Languages.Select(c => new Code { code = c, name = Localization.Get(TERM_NAME + c), active = true }).ToArray();

    protected override void Awake()
    {
        foreach (var c in codes.Where(c => c.active))
        {
            lstNameLanguage.Add(c.name);
            lstCodeLanguage.Add(c.code);
        }
    }

    protected override void OnEnable()
    {
        if (GetComponent<Dropdown>() is not { } dropdown) return;
        dropdown.options.Clear();
        dropdown.options.AddRange(lstNameLanguage);
        dropdown.onValueChanged.RemoveAllListeners();
        // set before the listener is bound: showing never asks anything
        dropdown.SetValueWithoutNotify(lstCodeLanguage.IndexOf(Localization.CurrentLanguage));
        dropdown.onValueChanged.AddListener(OnValueChanged);
    }

    public void OnValueChanged(int index)
    {
        if (index < 0)
        {
            index = 0;
            GetComponent<Dropdown>()?.SetValueWithoutNotify(0);
        }
        if (index >= lstCodeLanguage.Count || Localization.CurrentLanguage == lstCodeLanguage[index]) return;
        var code = lstCodeLanguage[index];
        UIHomeUtilities.Emit_PopupNotify_Custom(() =>
        {
            UIHomeManager.s_IsAcceptChangeLanguage = true;
            UserInfoController.instance.SelectLanguage(code);
            SceneManager.LoadScene(SceneManager.GetActiveScene().name);
        }, Localization.Get(TERM_CHANGE).Replace("%{n}", "\n"), null);
    }
}
