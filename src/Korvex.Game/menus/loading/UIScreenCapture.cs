namespace Korvex.Game.Menus.Loading;

/// <summary>Freezes the main camera's view when enabled: its world draw commands of that moment, replayed in this image.</summary>
public sealed class UIScreenCapture : UIRenderObject
{
    protected override void OnEnable()
    {
        if (Camera.main is not { } main || renderTexture is null) return;
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
            if (root.activeInHierarchy) renderTexture.Capture(main, root.transform);
    }
}
