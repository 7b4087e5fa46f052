namespace Korvex.Game.Hud.Tutorials;

/// <summary>A trigger's hint: tutorial text <see cref="_id"/> for <see cref="_durationToShow"/> seconds, and the first-tutorial panel.</summary>
public sealed class SetupShowText : Behaviour
{
    public int _id;
    public float _durationToShow;
    public float _delayFirstTutorial = 0.75f;

    public void ShowText() => InGameEvent.OnTutorialShowText?.Invoke(UIInGameText.GetStringTutorialText(_id), _durationToShow);

    public void HideText() => InGameEvent.OnTutorialHideText?.Invoke();

    public void ShowFirstTut() => StartCoroutine(CoroutineShowFirstTut());

    private IEnumerator CoroutineShowFirstTut()
    {
        yield return new WaitForSeconds(_delayFirstTutorial);
        InGameEvent.OnShowFirstTutorial?.Invoke();
    }
}
