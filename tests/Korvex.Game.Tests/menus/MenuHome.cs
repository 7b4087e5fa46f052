namespace Korvex.Game.Tests.Menus;

/// <summary>The real menu scene loaded and waited for at its home screen, with the profile the screen tests need.</summary>
public static class MenuHome
{
    public static int FirstSoldier => CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First();

    /// <summary>The tutorial at <paramref name="tutorialPhase"/>, <paramref name="soldiers"/> unlocked and, with <paramref name="vehicle"/>, the first vehicle.</summary>
    public static void Open(int tutorialPhase, IEnumerable<int> soldiers, bool vehicle = true)
    {
        TutorialDataController.instance.UpdateTutorial(new Tutorial(tutorialPhase, false, false, 0));
        foreach (var id in soldiers) CharacterDataController.instance.UnLockCharacter(id);
        if (vehicle) VehicleController.instance.UnLockVehicle(0);
        SceneManager.LoadScene(SceneNames.Menu);
        InGameFixture.Run(() => UIManager.Instance is { CurActiveMenu: { Visible: true } m } && m.gameObject.name == UIElementNameConst.MENU_HOME, "the home screen", 60 * 10);
        InGameFixture.RunSeconds(0.5f);
    }
}
