namespace Korvex.Game.Hud;

/// <summary>Pause and resume of the level for bindings made in a scene or template.</summary>
public sealed class UIInGameOnEnablePause : Behaviour
{
    public void Pause() => TimeController.Instance.Pause(true);

    public void Resume()
    {
        Debug.LogError(gameObject.name + " - RESUME");
        TimeController.Instance.UnPause(true);
    }
}
