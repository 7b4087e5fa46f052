/*
 * Checks that three dialogs raised from outside the tutorial wait until a running phase ends. Ask
 * raises the named dialog through its own controller or component, and Shown returns its answer
 * button, or null while it is not on screen. The test asks during a phase, watches that nothing
 * opens, ends the phase and then expects the button in front.
 */
using Korvex.Game.Net.Notices;
using Korvex.Game.Net.Sdk.Platform;
namespace Korvex.Game.Tests.Hud.Tutorials;

/// <summary>
/// The publisher's and the server's dialogs against the menu tutorial, whose layer lies over every dialog:
/// asked for while a phase shows, they wait for its end and then open in front, answerable.
/// </summary>
[Collection("Engine")]
public sealed class TutorialDialogOrderTests : MenuTutorialFixture
{
    /// <summary>
    /// Ask and Shown both switch on these names and treat an unknown one as "new version", so a new
    /// entry needs an arm in both.
    /// </summary>
    public static TheoryData<string> Dialogs => new() { "consent", "update", "new version" };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void A_dialog_asked_for_during_a_phase_never_opens_under_it_and_opens_in_front_once_it_ends(string dialog)
    {
        OpenMenu(Quiet);
        var phase = DialogPhase(0, 1, 5);
        StartPhase(0);
        var line = Step<UITutorialSystem_Dialog_Handler>(phase, 0);
        WaitReady(line);

        Ask(dialog);
        // Looks after every one of the 120 frames, so a dialog that flashes up for a single frame
        // under the tutorial is caught too.
        for (var i = 0; i < 120; i++)
        {
            HeadlessHost.Step();
            Assert.Null(Shown(dialog));
        }

        Tap(line.btnClose!);
        InGameFixture.Run(() => !UITutorialSystem.IsPhaseRunning, "the phase's end", 60 * 3);
        InGameFixture.Run(() => Shown(dialog) is not null, $"the {dialog} dialog", 60 * 3);
        InGameFixture.RunSeconds(0.5f);
        // Being active is not enough, since a covered button can't be answered. On failure the
        // message names the object that a press there would hit.
        Assert.True(KeyButton.IsInFront(Shown(dialog)!), $"the {dialog} dialog's button is covered by {UIEventSystem.RaycastTop(UIScreen.ToScreen(Shown(dialog)!.transform.position))?.gameObject.name}");
    }

    private static void Ask(string dialog)
    {
        switch (dialog)
        {
            case "consent":
                // The config is initialised first and then overlaid with the one received value
                // that makes this dialog due.
                VoranConfig.InitConfig();
                VoranConfig.UpdateFromReceivedConfigObjList([new ReceiveConfigObject { Name = "turnOnCMP", Value = System.Text.Json.JsonSerializer.SerializeToElement(true) }]);
                PermissionController.Instance.CheckAndShowPopupConsent();
                break;
            case "update":
                VoranConfig.InitConfig();
                VoranConfig.UpdateFromReceivedConfigObjList([new ReceiveConfigObject { Name = "v_core_popupUpdate_targetVersion_android", Value = System.Text.Json.JsonSerializer.SerializeToElement("999.0.0") }]);
                VoranMain.Instance.gameObject.AddComponent<CorePopupForceUpdate>();
                break;
            default:
                ImportantNotificationController.instance.SetTargetVersion("9.9.9");
                break;
        }
    }

    // the answer button of the dialog when it is shown
    private static Button? Shown(string dialog) => dialog switch
    {
        "consent" => EngineObject.FindFirstObjectByType<ConsentForm>() is { } f && f.gameObject.activeInHierarchy ? f.btnAgree : null,
        "update" => EngineObject.FindFirstObjectByType<VoranPopupForceUpdate>() is { } u && u.gameObject.activeInHierarchy ? Visible(u.GetComponentsInChildren<Button>()) : null,
        _ => EngineObject.FindFirstObjectByType<UIForceUpdate>() is { viewport: { } v, btnAccept: { } accept } && v.activeInHierarchy ? accept : null,
    };

    /// <summary>
    /// Takes the first button that is active in the hierarchy, or null when there is none, which
    /// Shown passes on as not shown yet.
    /// </summary>
    private static Button? Visible(IEnumerable<Button> buttons) => buttons.FirstOrDefault(b => b.gameObject.activeInHierarchy);
}
