namespace Korvex.Game.Hud;

/// <summary>Keeps the tutorial record under "tut".</summary>
public sealed class TutorialDataController : NMSingleton<TutorialDataController>
{
    public const string KEY_TUTORIAL = "tut";

    public Tutorial tutorial = new();

    public override void Init()
    {
        tutorial = SaveLoadHandler.Load<Tutorial>(KEY_TUTORIAL) ?? new Tutorial();
    }

    public void Save() => SaveLoadHandler.Save(KEY_TUTORIAL, tutorial);
}
