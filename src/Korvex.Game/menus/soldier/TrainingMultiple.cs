namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>
/// The number of levels one training press buys (1, 5 or 10), kept in the preferences. The soldier,
/// equipment and vehicle screens and the stat previews share it.
/// </summary>
public static class TrainingMultiple
{
    public const string PREF_KEY_MULTIPLE_TRAINING_EXTEND = "PREF_KEY_MULTIPLE_TRAINING_EXTEND";

    public static int Get() => Preferences.GetInt(PREF_KEY_MULTIPLE_TRAINING_EXTEND, 1);

    /// <summary>1 → 5 → 10 → 1; any other stored value becomes 1.</summary>
    public static int Next(int current) => current switch { 1 => 5, 5 => 10, _ => 1 };

    public static void Cycle() => Preferences.SetInt(PREF_KEY_MULTIPLE_TRAINING_EXTEND, Next(Get()));
}
