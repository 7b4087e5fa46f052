namespace Korvex.Game.Tests.Core.Entry;

/// <summary>The game's real scenes on the headless host, from an empty data folder, with instant ads.</summary>
public sealed class InGameFixture : IDisposable
{
    private readonly string _dataDir = HeadlessGame.NewDataDirectory("entry");

    public InGameFixture(IDevTools? dev = null)
    {
        HeadlessGame.Boot(_dataDir, dev);
        HeadlessGame.AddControllerWithInstantAds();
        ClaimNewPlayerGifts();
    }

    /// <summary>
    /// The new player's daily gifts marked claimed, so the home opens no gift popup by itself over the screen
    /// a test looks at; the gift tests delete the record again.
    /// </summary>
    public static void ClaimNewPlayerGifts() =>
        SaveLoadHandler.Save(CommanderSupllyController.KEY_COMMANDER_SUPPLY,
            NewDailyGiftSheet.GetDictionary().Keys.Select(_ => new CommanderSupply { state = (int)RewardState.Claimed }).ToList());

    public void Dispose() => HeadlessGame.ShutDown(_dataDir);

    public static void Run(Func<bool> until, string what, int maxFrames = 60 * 60)
    {
        if (!HeadlessHost.RunUntil(until, maxFrames)) throw new Xunit.Sdk.XunitException($"timed out waiting for: {what}");
    }

    public static void RunSeconds(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++) HeadlessHost.Step();
    }

    /// <summary>Starts the first node of chapter 1 and plays up to the soldier standing in the first wave.</summary>
    public static PlayerHealth StartCampaignSoldier(long gems)
    {
        ResourceController.instance.currency.gem = gems;
        NodeRunDriver.Prepare(0, 0, 0, 0);
        SceneController.instance.LoadSceneChapter(1);
        Run(() => EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>() is { IsChoosing: true }, "the soldier choice", 60 * 20);
        Assert.True(EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>()!.PickFirst());
        Run(() => ObjectInGameManager.Instance.CurrentPlayer is not null && Time.timeScale == 1f, "the soldier", 60 * 5);
        return ObjectInGameManager.Instance.CurrentPlayer!.GetComponent<PlayerHealth>()!;
    }

    /// <summary>
    /// Waits for the perk pick popup (the run's first supply opens one) and takes its first card with
    /// pointer clicks, as a player would; the level stays paused until then.
    /// </summary>
    public static void TakePerkOffer(int maxFrames = 60 * 5) => TakePerkOffer(null, maxFrames);

    /// <summary>As above, taking the card of <paramref name="perk"/> (the first card when null).</summary>
    public static void TakePerkOffer(PerkType? perk, int maxFrames = 60 * 5) => PerkOfferTaker.Take(perk, maxFrames);

    public static void Kill(PlayerHealth health)
    {
        // a Last Stand rescues the first fatal hit of a life and leaves him immune: the second kills
        for (var i = 0; i < 2 && health.IsAlive(); i++)
        {
            // the revive's immunity would turn the next death away
            health.PostDamageInvulnerable = false;
            health.ImmuneToDamage = false;
            health.Damage(health.CurrentHealth);
        }
    }
}
