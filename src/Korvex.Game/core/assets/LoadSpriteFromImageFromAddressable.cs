/*
 * Requests the sprite on each enable and gives it back on disable, with the image hidden by
 * LoadSprite in between until the load completes.
 */
namespace Korvex.Game.Core.Assets;

/// <summary>Like the image sprite loader, always loading asynchronously.</summary>
public sealed class LoadSpriteFromImageFromAddressable : Behaviour
{
    [SerializeField] private AssetReferenceSprite _spriteReference = new();
    private Image? _image;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        if (_image is not null) _image.sprite = null;
    }

    protected override void OnEnable()
    {
        if (_image is not null) AddressableUtilities.LoadSprite(_spriteReference, _image);
    }

    protected override void OnDisable()
    {
        if (_image is not null) _image.sprite = null;
        // Has no effect if no load was started, as when the object has no Image.
        AddressableUtilities.ReleaseAsset(_spriteReference);
    }
}
