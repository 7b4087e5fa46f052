namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>At every pass shows one set of objects, then hides another.</summary>
public class AIActionEnabledGameObject : AIAction
{
    public GameObject[] gameObjectActives = [];
    public GameObject[] gameObjectDeactives = [];

    public override void PerformAction()
    {
        foreach (var go in gameObjectActives)
            if (go is not null && !go.activeSelf) go.SetActive(true);
        foreach (var go in gameObjectDeactives)
            if (go is not null && go.activeSelf) go.SetActive(false);
    }
}
