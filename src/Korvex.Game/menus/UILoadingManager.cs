using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
namespace Korvex.Game.Menus;

/// <summary>The loading screen: covers the window while a scene loads and shows how far it has come.</summary>
public sealed class UILoadingManager : PersistentSingleton<UILoadingManager>
{
    private ScreenText? _text;
    private bool _showing;

    public bool IsShowing => _showing;

    protected override void Awake()
    {
        base.Awake();
        SceneController.instance.onLoadingScene += OnProgress;
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        SceneController.instance.onLoadingScene -= OnProgress;
        SceneManager.sceneLoaded -= OnSceneLoaded;
        base.OnDestroy();
    }

    public void LoadMenu()
    {
        Show();
        SceneController.instance.LoadMenu();
    }

    public void LoadPlayCampaign()
    {
        Show();
        SceneController.instance.LoadCurrentChapter();
    }

    public void LoadOperation()
    {
        Show();
        SceneController.instance.LoadCurrentOperation();
    }

    public void LoadTryNow()
    {
        Show();
        SceneController.instance.LoadTryNow();
    }

    private void Show()
    {
        _showing = true;
        if (_text is null)
        {
            _text = gameObject.AddComponent<ScreenText>();
            _text.position = new Vector2(DesignView.Width / 2f, DesignView.Height / 2f);
            _text.align = TextAlign.Center;
            _text.sortingOrder = 30000;
        }
        _text.text = "Loading…";
        _text.enabled = true;
    }

    private void OnProgress(float progress)
    {
        if (_text is not null && _showing) _text.text = $"Loading… {(int)(progress * 100f)}%";
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (mode != LoadSceneMode.Single) return;
        _showing = false;
        if (_text is not null) _text.enabled = false;
    }
}
