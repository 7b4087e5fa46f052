/*
 * Build hangs the widgets and the test components on one root object, so the buttons call methods
 * of components that share the screen's root. Nothing is granted or sent while building: the
 * handlers run on a click, and DataCheat and TestFu ask DevOnly at that point, so their buttons
 * are there even when the cheat will refuse. CheatsWalletLine polls the controllers every frame,
 * which is how a grant shows up without a callback.
 */
using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Dev.Cheats;

/// <summary>
/// The cheats screen of the development menu: goods and pass points through <see cref="DataCheat"/>, the
/// forced upload, the gem-pack and resource-kind dumps, the interstitial test and the sample chat line.
/// </summary>
public static class CheatsScene
{
    public const string SceneName = "Cheats";
    public static readonly int[] Amounts = [1, 100, 10000];
    public const int PassPoints = 100;

    public static void Build(Scene scene)
    {
        var (root, c) = DevScreen.Open("Cheats", "Dev/cheats_title");
        var t = root.transform;
        var wallet = root.AddComponent<CheatsWalletLine>();
        wallet.line = Label(t, "Wallet", new Vector2(c.X, 100), new Vector2(1100, 30), "", 20);

        var cheat = root.AddComponent<DataCheat>();
        // Names and values of an enum both come in the order of the underlying values, so entry n
        // here is entry n of the GetValues array the Add buttons index. Sorting or filtering only
        // this list would grant the wrong kind.
        var kinds = Enum.GetNames<RESOURCE_TYPE>();
        var box = Panel(t, "ResourceKind", new Vector2(c.X - 270, 170), new Vector2(380, 44), new Color(0.25f, 0.3f, 0.4f));
        box.sprite = ScreenSprites.Button;
        var kind = box.gameObject.AddComponent<Dropdown>();
        kind.options.AddRange(kinds);
        // The caption takes the same position as its box, not an offset inside it, so moving the
        // box means changing both. It starts as kinds[0] to agree with the index 0 set below.
        kind.captionText = Label(box.transform, "Caption", new Vector2(c.X - 270, 170), new Vector2(360, 40), kinds[0], 18);
        kind.itemHeight = 26;
        kind.fontSize = 16;
        kind.maxListHeight = 520;
        kind.SetValueWithoutNotify(0);
        for (var i = 0; i < Amounts.Length; i++)
        {
            // Copied in each pass because the click handler would otherwise share the loop's
            // single i, which is 3 by then and past the end of Amounts. The kind, in contrast, is
            // read at the click. Buttons are 150 wide and step by 170, so the one for 10000 (i =
            // 2) sits at c.X + 380.
            var amount = Amounts[i];
            Button(t, $"Add{amount}", new Vector2(c.X + 40 + i * 170, 170), new Vector2(150, 50), Format("Dev/cheats_add", amount),
                () => cheat.AddResource(Enum.GetValues<RESOURCE_TYPE>()[kind.value], amount));
        }
        Button(t, "PassPoints", new Vector2(c.X - 270, 250), new Vector2(380, 50), Format("Dev/cheats_pass_points", PassPoints), () => cheat.AddBPPoint(PassPoints));

        var upload = root.AddComponent<TestFu>();
        Button(t, "Upload", new Vector2(c.X + 210, 250), new Vector2(500, 50), T("Dev/cheats_upload"), upload.Upload);

        var data = root.AddComponent<TestData>();
        Button(t, "LogGems", new Vector2(c.X - 270, 330), new Vector2(380, 50), T("Dev/cheats_log_gems"), data.GetShopgemInfo);
        Button(t, "LogResources", new Vector2(c.X + 210, 330), new Vector2(500, 50), T("Dev/cheats_log_resources"), data.LogDicResource);

        var ads = root.AddComponent<TestAds>();
        ads.btnTestInterAds = Button(t, "InterAds", new Vector2(c.X - 270, 410), new Vector2(380, 50), T("Dev/cheats_interstitial"), ads.ShowInterAds);
        ads.txtInter = Label(t, "InterResult", new Vector2(c.X - 270, 450), new Vector2(380, 26), "", 18);
        ads.btnTestRewaredAds = Button(t, "RewardedAds", new Vector2(c.X + 210, 410), new Vector2(500, 50), T("Dev/cheats_rewarded"), ads.ShowRewardedAds);
        ads.txtRewared = Label(t, "RewardedResult", new Vector2(c.X + 210, 450), new Vector2(500, 26), "", 18);

        var chat = root.AddComponent<UIEvent>();
        chat.textField = Korvex.Game.Menus.Widgets.MenuWidgets.InputField(t, "ChatText", new Vector2(c.X - 270, 510), new Vector2(380, 46), 60, 18);
        chat.sendButton = Button(t, "SendChat", new Vector2(c.X + 210, 510), new Vector2(500, 50), Format("Dev/cheats_chat", UIEvent.SampleMessage), chat.ButtonClick);

        Button(t, "Back", new Vector2(c.X, 620), new Vector2(300, 56), T("Dev/test_menu_back"), () => SceneController.instance.LoadMenu());
    }

    private static string T(string term) => DevScreen.T(term);

    /// <summary>
    /// The localized text has to be a format string with {0} where the value goes; without it the
    /// value is silently left out.
    /// </summary>
    private static string Format(string term, object value) => string.Format(CultureInfo.InvariantCulture, T(term), value);
}

/// <summary>The wallet's gold and gems and the pass's points, read fresh each frame.</summary>
public sealed class CheatsWalletLine : Behaviour
{
    public Text? line;

    protected override void Update()
    {
        // Build adds this component before it creates the label, so the field is null until then.
        if (line is null) return;
        var currency = ResourceController.instance.currency;
        line.text = string.Format(CultureInfo.InvariantCulture, Korvex.Engine.Localization.Localization.Get("Dev/cheats_wallet"),
            currency.gold, currency.gem, BattlePassController.instance.Point);
    }
}
