/*
 * Fills an image on enable, either blocking until the sprite is there or hiding the image until it
 * arrives, and does nothing on enable if the object has no Image.
 */
namespace Korvex.Game.Core.Assets;

/// <summary>Loads its image's sprite by address while enabled; clears and releases it when disabled.</summary>
public sealed class LoadSpriteForImageFromAddressable : Behaviour
{
    [SerializeField] private AssetReferenceSprite _spriteReference = new();
    [SerializeField] private bool _isSync = false;
    private Image? _image;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        if (_image is not null) _image.sprite = null;
    }

    protected override void OnEnable()
    {
        if (_image is null) return;
        if (_isSync) _image.sprite = AddressableUtilities.LoadSync<string>(_spriteReference);
        else AddressableUtilities.LoadSprite(_spriteReference, _image);
    }

    protected override void OnDisable()
    {
        // The sprite is taken off before its asset is released, so the image does not keep
        // pointing at a released one.
        if (_image is not null) _image.sprite = null;
        AddressableUtilities.ReleaseAsset(_spriteReference);
    }
}
