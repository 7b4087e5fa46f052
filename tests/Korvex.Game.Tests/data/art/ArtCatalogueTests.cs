/*
 * Checks the art catalogues, which map game kinds to sprite addresses, from both ends: the shipped
 * content must be complete, and small hand-built catalogues pin the lookup rules. Further tests
 * follow the life of loaded sprites through their holder, and the handling of damaged files.
 * Parsing is strict and throws, while the LoadOrEmpty wrapper turns that failure into an empty
 * catalogue, with the error logged. The read-ahead is silent, so a bad file is reported only when
 * a scene loads it itself.
 */
namespace Korvex.Game.Tests.Data.Art;

[Collection("Engine")]
public class ArtCatalogueTests
{
    public ArtCatalogueTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    [Fact]
    public void Every_resource_kind_and_perk_type_has_an_icon_in_the_content_catalogues()
    {
        var resources = ArtCatalogues.LoadResources();
        // Walking the enum means that a newly added kind without an icon in the content fails
        // here, with its name in the message.
        foreach (var kind in Enum.GetValues<RESOURCE_TYPE>())
            Assert.False(string.IsNullOrEmpty(resources.GetSprite(kind)), $"no icon for {kind}");
        var perks = ArtCatalogues.LoadPerks();
        foreach (var perk in Enum.GetValues<PerkType>())
            Assert.False(string.IsNullOrEmpty(perks.GetPerkSprite(perk)), $"no icon for {perk}");
        foreach (var detail in Enum.GetValues<PerkDistributionDetail>())
            Assert.NotNull(perks.GetPerkDistributionDetailSprite(detail));
        Assert.NotNull(ArtCatalogues.LoadExchangePacks().GetSprite(RESOURCE_TYPE.GOLD, 5));
        // A fixed count: adding or removing a character in the content means changing this number
        // too.
        Assert.Equal(18, ArtCatalogues.LoadCharacters().characters.Length);
    }

    private static SpriteResource Entry(RESOURCE_TYPE kind, string address) => new() { resourceType = kind, spriteRef = new AssetReferenceSprite(address) };

    [Fact]
    public void Kind_listed_twice_resolves_to_the_earlier_array_and_an_unlisted_kind_to_none()
    {
        // GEM stands in both arrays and the others array is set first, yet the currency entry must
        // win, so precedence comes from the search order inside the catalogue and not from the
        // order of assignment here.
        var art = new SOArtResources
        {
            resourceOthers = [Entry(RESOURCE_TYPE.GEM, "others/gem")],
            resourceCurrencies = [Entry(RESOURCE_TYPE.GOLD, "cur/gold"), Entry(RESOURCE_TYPE.GEM, "cur/gem")],
        };
        Assert.Equal("cur/gem", art.GetSprite(RESOURCE_TYPE.GEM));
        Assert.Null(art.GetSprite(RESOURCE_TYPE.ENERGY));

        var image = new GameObject("Icon").AddComponent<Korvex.Engine.UI.Image>();
        image.sprite = "before";
        // Loading a kind with no entry leaves the image as it was, so a caller that reuses an
        // image keeps the old icon.
        art.LoadSprite(RESOURCE_TYPE.ENERGY, image);
        Assert.Equal("before", image.sprite);
    }

    [Fact]
    public void First_perk_entry_of_a_type_wins_and_missing_lookups_give_none()
    {
        var perks = new SOSpritePerk
        {
            spritePerks =
            {
                new SOSpritePerk.Perk { perkType = PerkType.UltimateTerminator, spriteRef = new AssetReferenceSprite("first") },
                new SOSpritePerk.Perk { perkType = PerkType.UltimateTerminator, spriteRef = new AssetReferenceSprite("second") },
            },
        };
        Assert.Equal("first", perks.GetPerkSprite(PerkType.UltimateTerminator));
        Assert.Null(perks.GetPerkSprite(PerkType.UltimateBrawler));

        var equipment = new SOSpriteEquipment { lstWeaponIds = ["w0", "w1"] };
        Assert.Equal("w1", equipment.GetSprite(EquipmentType.Weapon, 1));
        // The index is one past the end of a list of two: lookups answer null instead of throwing,
        // both here and for a kind that has no list, as below.
        Assert.Null(equipment.GetSprite(EquipmentType.Weapon, 2));
        Assert.Null(equipment.GetSprite((EquipmentType)9, 0));

        var packs = new SOSpritePackExchangeShop { packs = [new SOSpritePackExchangeShop.Pack { type = RESOURCE_TYPE.GOLD, spriteRefs = [new("p0")] }] };
        Assert.Equal("p0", packs.GetSprite(RESOURCE_TYPE.GOLD, 0));
        Assert.Null(packs.GetSprite(RESOURCE_TYPE.GOLD, 1));
        Assert.Null(packs.GetSprite(RESOURCE_TYPE.GEM, 0));
    }

    [Fact]
    public void Destroying_a_holder_releases_the_sprites_of_all_its_catalogues()
    {
        var menu = new GameObject("SO").AddComponent<SOMenuController>();
        // These three lookups load one sprite from each catalogue; the references must be valid
        // before the destroy, or the check after it would prove nothing.
        menu.sOGeneralResourceTraining!.GetSprite(RESOURCE_TYPE.GOLD);
        menu.sOSpritePerk!.GetPerkSprite(PerkType.UltimateBrawler);
        menu.sOSpritePackExchangeShop!.GetSprite(RESOURCE_TYPE.GOLD, 0);
        // The references are picked out now because they are inspected after the holder is gone.
        var gold = menu.sOGeneralResourceTraining.GetSpriteFromSpriteResource(RESOURCE_TYPE.GOLD)!.spriteRef;
        var perk = menu.sOSpritePerk.spritePerks.First(p => p.perkType == PerkType.UltimateBrawler).spriteRef;
        var pack = menu.sOSpritePackExchangeShop.packs.First(p => p.type == RESOURCE_TYPE.GOLD).spriteRefs[0];
        Assert.True(gold.IsValid() && perk.IsValid() && pack.IsValid());
        Assert.Same(menu, SOMenuController.Instance);

        // Immediate destruction runs the release at once, so no frame step is needed before the
        // checks.
        EngineObject.DestroyImmediate(menu.gameObject);

        // Joined with "or" and negated, this fails if even one of the three sprites is still held.
        Assert.False(gold.IsValid() || perk.IsValid() || pack.IsValid());
        Assert.False(SOMenuController.HasInstance);
    }

    [Fact]
    public async Task The_read_ahead_reports_nothing_and_leaves_a_damaged_or_missing_file_to_the_scenes_own_read()
    {
        var content = AppPaths.ContentDirectory;
        // Damaged files are made in a scratch folder to which the content path is then pointed, so
        // the real content is only read.
        var scratch = Directory.CreateTempSubdirectory("korvex-art-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(scratch, "art"));
            // The key lacks its proper plural ending, and an unknown property is enough to make
            // the file damaged.
            File.WriteAllText(Path.Combine(scratch, "art", ArtCatalogues.Resources + ".json"), "{\"resourceCurrency\": []}");
            File.Copy(Path.Combine(content, "art", ArtCatalogues.Perks + ".json"), Path.Combine(scratch, "art", ArtCatalogues.Perks + ".json"));
            AppPaths.ContentDirectory = scratch;
            // Collects log lines so that the silence of the read-ahead and the later error can be
            // told apart. The listener is removed in a finally block, since a static event would
            // otherwise keep it for later tests.
            var logged = new List<string>();
            void Listen(LogLevel level, string text) => logged.Add(text);
            Debug.LogReceived += Listen;
            try
            {
                // the damaged file and the three missing ones fail on the worker, where no one hears of it
                await ArtCatalogues.ReadAhead().WaitAsync(TimeSpan.FromSeconds(30));
                Assert.Empty(logged);

                // The same damaged file is now read on the scene's path: the result is an empty
                // catalogue, and this time the log names it.
                Assert.Empty(ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadResources).resourceCurrencies);
                Assert.Contains(logged, l => l.Contains("SOArtResources", StringComparison.Ordinal));
                // The intact copy still loads, so one bad file does not spoil the others.
                Assert.NotEmpty(ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadPerks).spritePerks);
            }
            finally { Debug.LogReceived -= Listen; }
        }
        finally { Directory.Delete(scratch, recursive: true); }
    }

    /// <summary>
    /// Four kinds of damage: an unknown enum name, an unknown property, an empty sprite address,
    /// and a JSON null in place of the object.
    /// </summary>
    [Theory]
    [InlineData("{\"resourceCurrencies\": [{\"resourceType\": \"NOT_A_KIND\", \"spriteRef\": \"x\"}]}")]
    [InlineData("{\"resourceCurrency\": []}")]
    [InlineData("{\"resourceCurrencies\": [{\"resourceType\": \"GOLD\", \"spriteRef\": \"\"}]}")]
    [InlineData("null")]
    public void Damaged_catalogue_is_an_error_naming_the_catalogue(string json)
    {
        var e = Assert.Throws<InvalidDataException>(() => ArtCatalogues.Parse<SOArtResources>(ArtCatalogues.Resources, json));
        Assert.Contains("SOArtResources", e.Message);
        // The wrapper must swallow this exception and hand back a usable empty object, so callers
        // need no null check.
        Assert.Empty(ArtCatalogues.LoadOrEmpty<SOArtResources>(() => throw e).resourceCurrencies);
    }
}
