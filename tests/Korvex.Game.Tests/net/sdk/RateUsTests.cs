/*
 * Covers when the rating dialog is offered and what each answer leaves behind. A win sets the
 * static RatingController.isWinChapter, and an offer uses it up; a blocked offer leaves it set for
 * a later check. Some tests ask RatingController directly through Offers, others go through
 * UIRatingUs.CheckShowPopup, which also looks at the scene and tutorial state. Answers are saved,
 * so they hold after Restart.
 */
using Korvex.Game.Net.Sdk.Platform;
namespace Korvex.Game.Tests.Net.Sdk;

/// <summary>The rate-us offer after a won node, its three answers and the feedback mail.</summary>
[Collection("Engine")]
public sealed class RateUsTests : ProfileFixture
{
    // past the menu tutorial's pending phases: a record still asking for its phase keeps the dialog away
    public RateUsTests() => TutorialDataController.instance.UpdateTutorial(new Tutorial(2, false, false, 0));

    /// <summary>
    /// Counts callbacks from one request: 1 when the offer is allowed, 0 when it is not.
    /// </summary>
    private int Offers()
    {
        var shown = 0;
        RatingController.instance.GetRating(() => shown++);
        return shown;
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void After_a_closed_dialog_a_win_offers_it_again_from_the_third_day(int days, int offers)
    {
        // Closing starts the waiting time, so the clock is advanced only afterwards. Two days are
        // too few and three are enough.
        RatingController.instance.ClosePopup();
        ClockSource.Advance(TimeSpan.FromDays(days));
        RatingController.isWinChapter = true;
        Assert.Equal(offers, Offers());
        // The win flag is cleared by an offer and kept without one.
        Assert.Equal(offers == 0, RatingController.isWinChapter);
    }

    [Theory]
    [InlineData(Rating.Rated)]
    [InlineData(Rating.Declined)]
    public void Rated_or_declined_is_never_offered_again(int answer)
    {
        RatingController.instance.UpdateState(answer);
        Restart();
        // Far beyond the three-day wait, so only the saved answer can hold the offer back.
        ClockSource.Advance(TimeSpan.FromDays(400));
        RatingController.isWinChapter = true;
        Assert.Equal(answer, RatingController.instance.rating.state);
        Assert.Equal(0, Offers());
    }

    [Fact]
    public void No_offer_without_a_win_and_none_over_a_tutorial_the_win_kept_for_later()
    {
        // No win has been recorded yet, so nothing is offered.
        Assert.Equal(0, Offers());
        RatingController.isWinChapter = true;
        SceneController.instance.SetSceneState(SceneState.Tutorial);
        UIRatingUs.Instance.CheckShowPopup();
        HeadlessHost.Step();
        Assert.False(UIRatingUs.Instance.IsShown);
        Assert.True(RatingController.isWinChapter);
        SceneController.instance.SetSceneState(SceneState.Menu);
        // The scene is back to Menu here, so the tutorial record alone blocks the dialog. Only its
        // second argument differs from the record that lets the dialog through.
        TutorialDataController.instance.UpdateTutorial(new Tutorial(2, true, false, 0));
        UIRatingUs.Instance.CheckShowPopup();
        Assert.False(UIRatingUs.Instance.IsShown);
        TutorialDataController.instance.UpdateTutorial(new Tutorial(2, false, false, 0));
        UIRatingUs.Instance.CheckShowPopup();
        Assert.True(UIRatingUs.Instance.IsShown);
        Assert.False(RatingController.isWinChapter);
    }

    [Fact]
    public void No_opens_the_feedback_mail_to_the_support_address_and_declines_for_good()
    {
        SdkSettings.SupportEmail = "support@korvex.example";
        _ = RatingController.instance; // loaded at the SDK start, before any win
        RatingController.isWinChapter = true;
        UIRatingUs.Instance.CheckShowPopup();
        Assert.True(UIRatingUs.Instance.IsShown);
        // The click does three things checked below: hides the dialog, opens one mail link and
        // saves the declined state.
        UIRatingUs.Instance.btnNoRates[0].Click();

        Assert.False(UIRatingUs.Instance.IsShown);
        var mail = Assert.Single(ExternalLinks.Opened);
        Assert.StartsWith("mailto:support@korvex.example?subject=FeedBack%20Rating&body=", mail);
        // Skips the six characters of "&body=" and undoes the percent escapes, so the text can be
        // compared with real line breaks.
        var body = Uri.UnescapeDataString(mail[(mail.IndexOf("&body=", StringComparison.Ordinal) + 6)..]);
        Assert.Contains("Please Do Not Modify This\n\nID: ", body);
        Assert.Contains("\n\nVersion: " + VDeviceInfo.AppVersion, body);
        // Spaces must be written as %20, because a plus sign in a mailto link is shown as a plus.
        Assert.DoesNotContain("+", mail);
        Assert.Equal(Rating.Declined, SaveLoadHandler.Load<Rating>(RatingController.KEY)!.state);
    }

    [Fact]
    public void Rate_opens_the_store_link_and_an_address_off_the_allow_list_is_refused()
    {
        Environment.SetEnvironmentVariable(SdkSettings.StoreLinkSetting, "https://store.example/app/korvex");
        // Environment variables belong to the whole process, so the finally clears this one before
        // other tests can read it.
        try { SdkSettings.Configure(); }
        finally { Environment.SetEnvironmentVariable(SdkSettings.StoreLinkSetting, null); }
        RatingController.instance.Rate();
        Assert.Equal(["https://store.example/app/korvex"], ExternalLinks.Opened);
        // Three refusals: another host, the store's own host over plain http, and a script
        // address.
        Assert.False(ExternalLinks.OpenPage("https://elsewhere.example/app"));
        Assert.False(ExternalLinks.OpenPage("http://store.example/app/korvex"));
        Assert.False(ExternalLinks.OpenPage("javascript:alert(1)"));
        // The refused pages leave the rating as Rate set it.
        Assert.Equal(Rating.Rated, RatingController.instance.rating.state);
    }
}
