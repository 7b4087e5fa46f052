namespace Korvex.Game.Menus.Loading;

/// <summary>
/// Shows one of several preview objects by index, loaded asynchronously under this component. Only the
/// latest request is kept: an answer to an older request is released when it arrives.
/// </summary>
public sealed class UILoadObjectPreview : Behaviour
{
    public AssetReference[] assetReferenceTemplates = [];
    public GameObject? _previewInstance;
    public int _currentId = -1;
    // two requests for one id can be in flight at once: only the answer to the latest is kept
    private int _request;

    public void LoadObject(int id, Action<GameObject>? onLoaded = null)
    {
        _currentId = id;
        var request = ++_request;
        ReleasePreview();
        if (id < 0 || id >= assetReferenceTemplates.Length)
        {
            Debug.LogError($"{name}: there is no preview {id} (it has {assetReferenceTemplates.Length})");
            return;
        }
        AddressableUtilities.LoadGameobjectAsync(assetReferenceTemplates[id], transform, instance =>
        {
            if (request != _request || !this)
            {
                Release(instance);
                return;
            }
            _previewInstance = instance;
            onLoaded?.Invoke(instance);
        });
    }

    public void TestLoadObject(int id) => LoadObject(id);

    public void ReleasePreview()
    {
        Release(_previewInstance);
        _previewInstance = null;
    }

    private static void Release(GameObject? instance)
    {
        AddressableUtilities.ReleaseInstance(instance);
    }

    // an answer still in flight is dropped too
    protected override void OnDisable()
    {
        _request++;
        ReleasePreview();
    }

    protected override void OnDestroy()
    {
        _request++;
        ReleasePreview();
    }
}
