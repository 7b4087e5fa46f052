/*
 * Checks when the consent form appears and which address the update button opens. The consent
 * tests switch the turnOnCMP setting, call CheckAndShowPopupConsent and step frames, since the
 * form and the tracking step follow over later frames. The update test sets a remote address and
 * reads ExternalLinks.Opened.
 */
using Korvex.Game.Net.Sdk.Platform;
namespace Korvex.Game.Tests.Net.Sdk;

/// <summary>The consent flow and the update dialog's store button.</summary>
[Collection("Engine")]
public sealed class PlatformDialogTests : ProfileFixture
{
    /// <summary>
    /// Goes through the same entry point as received configuration. InitConfig is called first in
    /// each test that uses it.
    /// </summary>
    private static void TurnConsent(bool on) =>
        VoranConfig.UpdateFromReceivedConfigObjList([new ReceiveConfigObject { Name = "turnOnCMP", Value = System.Text.Json.JsonSerializer.SerializeToElement(on) }]);

    private static ConsentForm? Form() => EngineObject.FindFirstObjectByType<ConsentForm>();

    [Fact]
    public void With_consent_off_the_form_is_never_asked_for_and_the_tracking_step_still_runs_a_second_in()
    {
        VoranConfig.InitConfig();
        var permission = PermissionController.Instance;
        permission.CheckAndShowPopupConsent();
        // Enough frames to carry game time past the one-second delay before the tracking step.
        for (var i = 0; i < 70; i++) HeadlessHost.Step();
        Assert.Null(Form());
        Assert.False(permission.isCall);
        Assert.True(ATTController.isShow);
    }

    [Fact]
    public void With_consent_on_the_form_asks_once_and_the_answer_is_remembered()
    {
        VoranConfig.InitConfig();
        TurnConsent(true);
        var permission = PermissionController.Instance;
        permission.CheckAndShowPopupConsent();
        HeadlessHost.Step();
        var form = Form();
        Assert.NotNull(form);
        // A second call while the form is open must not create another.
        permission.CheckAndShowPopupConsent();
        Assert.Single(EngineObject.FindObjectsByType<ConsentForm>());

        form!.btnDecline!.Click();
        HeadlessHost.Step();
        Assert.Null(Form());
        // Declining stores false, and the tracking step runs after either this answer or no form
        // at all.
        Assert.False(ConsentStore.Choice);
        Assert.True(ATTController.isShow);

        // the next process remembers the choice: the flow runs, the form stays away
        Restart();
        VoranConfig.InitConfig();
        TurnConsent(true);
        PermissionController.Instance.CheckAndShowPopupConsent();
        HeadlessHost.Step();
        Assert.Null(Form());
    }

    /// <summary>
    /// The remote address wins only in the first case. The others fail on an unlisted host, a
    /// scheme other than https despite a listed host, and an empty value.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/app/new", "https://store.example/app/new")]
    [InlineData("https://evil.example/app", "https://store.example/app/korvex")]
    [InlineData("intent://store.example/app", "https://store.example/app/korvex")]
    [InlineData("", "https://store.example/app/korvex")]
    public void The_update_button_opens_the_remote_store_address_only_when_allowed_else_the_store_link(string remote, string opened)
    {
        SdkSettings.StoreLink = "https://store.example/app/korvex";
        LinkPolicy.Allow("store.example");
        VoranConfig.InitConfig();
        VoranConfig.Instance<ForceUpdateConfig>().v_core_popupUpdate_url_store_android = remote;
        var popup = VoranPopupForceUpdate.Create();
        popup.ShowOkOnly();
        popup.ButtonUpdate();
        Assert.Equal([opened], ExternalLinks.Opened);
        // The dialog stays up after the click, so leaving for the store does not dismiss the
        // update demand.
        Assert.True(popup.gameObject.activeSelf);
    }
}
