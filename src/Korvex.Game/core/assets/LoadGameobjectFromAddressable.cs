/*
 * Ties an addressable instance to the enabled state of this component, blocking on the load or
 * waiting for a callback as _isSync decides.
 */
namespace Korvex.Game.Core.Assets;

/// <summary>Makes one instance of its template under itself each time it is enabled, and releases it when disabled.</summary>
public sealed class LoadGameobjectFromAddressable : Behaviour
{
    public AssetReferenceGameObject assetReference = new();
    [SerializeField] private bool _isSync = false;
    private GameObject? _instance;

    public GameObject? Instance => _instance;

    protected override void OnEnable()
    {
        // Clears any instance still held, so enabling again does not stack a second one under this
        // transform.
        Release();
        if (_isSync)
        {
            _instance = AddressableUtilities.LoadGameobjectSync(assetReference, transform);
            // Covers the instance being destroyed along with its parent, when Release is not what
            // removes it.
            _instance?.AddComponent<ReleaseOnDetroy>();
            return;
        }
        AddressableUtilities.LoadGameobjectAsync(assetReference, transform, go =>
        {
            if (_instance != null) return;
            _instance = go;
            go.AddComponent<ReleaseOnDetroy>();
        });
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (_instance == null) return;
        AddressableUtilities.ReleaseInstance(_instance);
        // Forgetting the instance makes a repeated Release, from OnDisable and then OnEnable,
        // return early.
        _instance = null;
    }
}
