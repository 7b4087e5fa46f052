namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>
/// The rate-us record and its rules: after a won campaign node the dialog is offered while the record
/// is open and 3 days have passed since it last changed; rated or declined, it is never offered again.
/// </summary>
public sealed class RatingController : NMSingleton<RatingController>
{
    public const string KEY = "rating";
    public static readonly TimeSpan OfferEvery = TimeSpan.FromDays(3);

    /// <summary>Set by the run's end (its outcome) and by a node completed directly; cleared by an offer.</summary>
    public static bool isWinChapter;

    static RatingController() => StaticReset.Register(() => isWinChapter = false);

    public Rating rating = new();

    public override void Init()
    {
        isWinChapter = false;
        rating = SaveLoadHandler.Load<Rating>(KEY) ?? new Rating();
    }

    public void GetRating(Action callBack)
    {
        if (!isWinChapter || rating.state != Rating.Open) return;
        if (VTime.CurrentTimeMillis() - rating.lastRating < (long)OfferEvery.TotalMilliseconds) return;
        isWinChapter = false;
        callBack();
    }

    public void Rate()
    {
        UpdateState(Rating.Rated);
        // the store's in-app review is the store page here; a refused page is only logged
        if (SdkSettings.StoreLink is not { } store || !ExternalLinks.OpenPage(store)) Debug.LogWarning("rating: no store page to open");
    }

    public void NoRate()
    {
        EmailSender.SendEmail("FeedBack Rating", "");
        UpdateState(Rating.Declined);
    }

    public void ClosePopup() => UpdateState(Rating.Open);

    public void UpdateState(int state)
    {
        rating.state = state;
        rating.lastRating = VTime.CurrentTimeMillis();
        SaveLoadHandler.Save(KEY, rating);
        NetworkController.instance.SendMessage(new CSUpdateRating(rating));
    }

    public void UpdateDataFromServer(Rating? fromServer)
    {
        if (fromServer is null) return;
        rating = fromServer;
        SaveLoadHandler.Save(KEY, rating);
    }
}
