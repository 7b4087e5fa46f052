/*
 * Fills a sprite renderer on enable; the synchronous path leaves the renderer's enabled flag
 * alone, while the asynchronous one switches it off until the sprite arrives.
 */
namespace Korvex.Game.Core.Assets;

/// <summary>Loads its renderer's sprite by address while enabled; clears and releases it when disabled.</summary>
public sealed class LoadSpriteForSpriteRendererFromAddressable : Behaviour
{
    [SerializeField] private AssetReferenceSprite _spriteReference = new();
    [SerializeField] private bool _isSync = false;
    private SpriteRenderer? _spriteRenderer;

    protected override void Awake()
    {
        _spriteRenderer = GetComponent<SpriteRenderer>();
        // Drops any sprite set beforehand, so it is not shown before the addressed one is loaded.
        if (_spriteRenderer is not null) _spriteRenderer.sprite = null;
    }

    protected override void OnEnable()
    {
        if (_spriteRenderer is null) return;
        if (_isSync) _spriteRenderer.sprite = AddressableUtilities.LoadSync<string>(_spriteReference);
        else AddressableUtilities.LoadSprite(_spriteReference, _spriteRenderer);
    }

    protected override void OnDisable()
    {
        // Clearing comes before the release, so the renderer does not keep pointing at a released
        // asset.
        if (_spriteRenderer is not null) _spriteRenderer.sprite = null;
        AddressableUtilities.ReleaseAsset(_spriteReference);
    }
}
