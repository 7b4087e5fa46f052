namespace Korvex.Game.Hud.Tutorials;

/// <summary>A trigger's demo: the gesture animation <see cref="_animationTutorial"/> for <see cref="_durationToShow"/> seconds.</summary>
public sealed class SetupShowTutorial : Behaviour
{
    public string _animationTutorial = "";
    public float _durationToShow;

    public void ShowTutorial() => InGameEvent.OnTutorialShowAnimationDemo?.Invoke(_animationTutorial, _durationToShow);

    public void HideTutorial() => InGameEvent.OnTutorialHideAnimationDemo?.Invoke();
}
