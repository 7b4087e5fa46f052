/*
 * Awake fills the catalogues and OnDestroy releases their sprites, so menu code should use them
 * only between the two.
 */
namespace Korvex.Game.Data.Art;

/// <summary>The menu scene's art catalogues; releases every sprite they loaded when the scene ends.</summary>
public class SOMenuController : SceneSingleton<SOMenuController>
{
    public SOArtResources? sOGeneralResourceTraining;
    public SOSpritePackExchangeShop? sOSpritePackExchangeShop;
    public SOSpritePerk? sOSpritePerk;

    protected override void Awake()
    {
        base.Awake();
        // A catalogue assigned before Awake is kept; otherwise an unreadable file is logged and
        // leaves an empty one.
        sOGeneralResourceTraining ??= ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadResources);
        sOSpritePackExchangeShop ??= ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadExchangePacks);
        sOSpritePerk ??= ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadPerks);
    }

    protected override void OnDestroy()
    {
        // The null checks cover destruction before Awake has run.
        sOGeneralResourceTraining?.ReleaseAsset();
        sOSpritePackExchangeShop?.ReleaseAsset();
        sOSpritePerk?.ReleaseAsset();
        base.OnDestroy();
    }
}
