/*
 * Drives the connection notices without a scene or a server. A version enters through
 * SCForceUpdate.OnData and stays in ImportantNotificationController, so it reaches a dialog that
 * starts before or after it; the disconnect panel follows NetworkController.ConnectState, and the
 * lock overlay runs on its own time. Widgets start on the first host step after they are built, so
 * the tests step once before sending what a running widget must react to.
 */
namespace Korvex.Game.Tests.Net.Notices;

/// <summary>The new-version dialog, the disconnect panel and the lock overlay, on the headless host.</summary>
[Collection("Engine")]
public sealed class ConnectionNoticesTests : ProfileFixture
{
    private const string FirstLine = "A new version is available!";

    private static Transform Canvas() => MenuWidgets.RootCanvas("Test Canvas", 1).transform;

    private static void Notice(string version) => new SCForceUpdate { newVersion = version }.OnData();

    /// <summary>
    /// Counts 60 steps to a second and cuts off fractions: 4.9 gives 294 steps and 0.2 gives 12.
    /// </summary>
    private static void Seconds(float seconds)
    {
        for (var i = 0; i < (int)(seconds * 60); i++) HeadlessHost.Step();
    }

    [Fact]
    public void A_notice_received_before_any_dialog_is_shown_when_the_dialog_starts()
    {
        Notice("2.0.1");
        var dialog = ConnectionNotices.BuildForceUpdate(Canvas());
        Assert.False(dialog.viewport!.activeSelf);

        HeadlessHost.Step();

        Assert.True(dialog.viewport.activeSelf);
        Assert.Equal(FirstLine + "\n2.0.1", dialog.txtDes!.plainText);
        // Size 30 and white are the base style handed to the parser; the one bold run shows that
        // the version alone is emphasised.
        var runs = RichText.Parse(dialog.txtDes.text, 30, Color.white);
        Assert.Equal("2.0.1", Assert.Single(runs, r => r.bold).text);
    }

    [Fact]
    public void A_dialog_stays_hidden_until_a_notice_and_a_second_notice_replaces_the_shown_version()
    {
        var dialog = ConnectionNotices.BuildForceUpdate(Canvas());
        HeadlessHost.Step();
        Assert.False(dialog.viewport!.activeSelf);

        Notice("2.0.1");
        Notice("2.1.0");

        // No step since the notices, so a started dialog updates within OnData itself.
        Assert.True(dialog.viewport.activeSelf);
        Assert.Equal(FirstLine + "\n2.1.0", dialog.txtDes!.plainText);
        Assert.Equal("2.1.0", ImportantNotificationController.instance.NewVersion);
    }

    /// <summary>
    /// The cases try a colour tag, a closing tag that could end the dialog's own bold, a sprite
    /// with a line break, and an entity beside bare signs.
    /// </summary>
    [Theory]
    [InlineData("<color=red>9.9</color>")]
    [InlineData("</b><size=200>1</size>")]
    [InlineData("<sprite=0><br>2")]
    [InlineData("1 &lt; 2 & 3 > 0")]
    public void Server_text_with_rich_text_tags_shows_as_plain_text(string version)
    {
        var dialog = ConnectionNotices.BuildForceUpdate(Canvas());
        HeadlessHost.Step();
        Notice(version);

        var runs = RichText.Parse(dialog.txtDes!.text, 30, Color.white);
        Assert.Equal(FirstLine + "\n" + version, dialog.txtDes.plainText);
        // The version may be split over several bold runs, so they are joined before comparing.
        Assert.Equal(version, string.Concat(runs.Where(r => r.bold).Select(r => r.text)));
        // Any departure from the base size and colour, or any sprite, would mean that a tag in the
        // version had been obeyed.
        Assert.DoesNotContain(runs, r => r.isSprite || r.color != Color.white || r.size != 30);
        // The one break is the dialog's own, between its first line and the version; the case with
        // a break tag would otherwise give two.
        Assert.Single(runs, r => r.lineBreak);
    }

    [Fact]
    public void Accept_opens_the_store_link_through_the_allow_list_and_leaves_the_dialog_shown()
    {
        var dialog = ConnectionNotices.BuildForceUpdate(Canvas());
        HeadlessHost.Step();
        Notice("2.0.1");

        dialog.btnAccept!.Click();
        // With no store link or allowed host set up by the test yet, the click opens nothing. The
        // list later holds exactly one link, so this first click is not made up for afterwards.
        Assert.Empty(ExternalLinks.Opened);

        SdkSettings.StoreLink = "https://store.example/app/korvex";
        LinkPolicy.Allow("store.example");
        dialog.btnAccept.Click();

        Assert.Equal(["https://store.example/app/korvex"], ExternalLinks.Opened);
        Assert.True(dialog.viewport!.activeSelf);
    }

    [Fact]
    public void A_destroyed_dialog_no_longer_hears_notices()
    {
        var canvas = Canvas();
        var dialog = ConnectionNotices.BuildForceUpdate(canvas);
        HeadlessHost.Step();
        EngineObject.Destroy(canvas.gameObject);
        // Lets the destruction take effect before the notice arrives.
        HeadlessHost.Step();

        Notice("2.0.1");

        // The managed object can still be read after its destruction; empty text means the notice
        // did not reach it.
        Assert.Equal("", dialog.txtDes!.text);
    }

    [Fact]
    public void A_disconnect_shows_the_panel_and_the_connection_back_hides_it()
    {
        var network = NetworkController.instance;
        var disconnect = ConnectionNotices.BuildDisconnect(Canvas());
        HeadlessHost.Step();
        // an offline game (no session ever up) shows nothing
        Assert.False(disconnect.panel!.activeSelf);

        // The checks follow each assignment without a step, so the panel has to react while
        // ConnectState is being set.
        network.ConnectState = ConnectState.Connected;
        Assert.False(disconnect.panel.activeSelf);
        network.ConnectState = ConnectState.DisConnect;
        Assert.True(disconnect.panel.activeSelf);
        network.ConnectState = ConnectState.Connected;
        Assert.False(disconnect.panel.activeSelf);
    }

    [Fact]
    public void The_lock_overlay_hides_five_seconds_after_each_activation_even_when_connected()
    {
        NetworkController.instance.ConnectState = ConnectState.Connected;
        // the scenes make the toast when they are built, as here
        _ = UIToast_Text.Instance;
        HeadlessHost.Step();
        var overlay = new GameObject("Lock");
        // Inactive while the component is added, so the five seconds begin with SetActive(true) in
        // the loop. The second round shows that a new activation starts a full count again.
        overlay.SetActive(false);
        overlay.AddComponent<UIElementLock_ConnectState>();

        for (var round = 0; round < 2; round++)
        {
            overlay.SetActive(true);
            // 294 steps, then 12 more, put the checks at 4.9 and 5.1 seconds, on either side of
            // the limit.
            Seconds(4.9f);
            Assert.True(overlay.activeSelf);
            Seconds(0.2f);
            Assert.False(overlay.activeSelf);
            Assert.True(UIToast_Text.Instance.IsShowing);
            Assert.Equal(UIToast_Text.internetError, UIToast_Text.Instance.Text);
            // the toast's 2 s and its fade pass before the next round
            Seconds(3f);
            Assert.False(UIToast_Text.Instance.IsShowing);
        }
    }

    [Fact]
    public void A_lock_overlay_taken_down_before_five_seconds_shows_no_toast()
    {
        var overlay = new GameObject("Lock");
        overlay.SetActive(false);
        overlay.AddComponent<UIElementLock_ConnectState>();
        overlay.SetActive(true);
        Seconds(2f);
        overlay.SetActive(false);
        // Six seconds after the activation in all, so a countdown that outlived the deactivation
        // would have ended by now.
        Seconds(4f);

        // Asked before Instance because this test has not made a toast; having none counts as not
        // showing.
        Assert.False(UIToast_Text.HasInstance && UIToast_Text.Instance.IsShowing);
    }
}
