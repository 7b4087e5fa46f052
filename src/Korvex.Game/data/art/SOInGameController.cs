namespace Korvex.Game.Data.Art;

/// <summary>The in-game scene's art catalogues; releases every sprite they loaded when the scene ends.</summary>
public class SOInGameController : SceneSingleton<SOInGameController>
{
    public SOArtResources? sOGeneralResourceTraining;
    public SOSpritePerk? sOSpritePerk;

    protected override void Awake()
    {
        base.Awake();
        sOGeneralResourceTraining ??= ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadResources);
        sOSpritePerk ??= ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadPerks);
    }

    protected override void OnDestroy()
    {
        sOGeneralResourceTraining?.ReleaseAsset();
        sOSpritePerk?.ReleaseAsset();
        base.OnDestroy();
    }
}
