namespace Korvex.Game.Hud;

/// <summary>Binds its canvas to the in-game camera once the level's camera controller exists.</summary>
public sealed class CanvasToCamera : Behaviour
{
    public Canvas? _canvas;

    protected override void Awake() => _canvas = GetComponent<Canvas>();

    protected override void Start()
    {
        if (_canvas is null || !ObjectInGameManager.HasInstance || ObjectInGameManager.Instance.cameraController is not { } controller) return;
        _canvas.worldCamera = controller.GetComponent<Camera>();
    }
}
