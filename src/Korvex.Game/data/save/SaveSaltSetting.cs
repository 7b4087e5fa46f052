namespace Korvex.Game.Data.Save;

/// <summary>
/// The salt template that binds save keys to the device. It used to be built into the program; it is
/// now a setting (environment variable KORVEX_SAVE_SALT_TEMPLATE) whose default keeps existing saves readable.
/// </summary>
public static class SaveSaltSetting
{
    public const string DefaultTemplate = "QzdPmRtVna{0}_19870412";
    public const string EnvironmentVariable = "KORVEX_SAVE_SALT_TEMPLATE";

    /// <summary>The template in force: the setting when given and holding its {0}, else the default.</summary>
    public static string Template
    {
        get
        {
            var value = Environment.GetEnvironmentVariable(EnvironmentVariable);
            if (string.IsNullOrEmpty(value)) return DefaultTemplate;
            if (!value.Contains("{0}"))
                throw new InvalidOperationException($"{EnvironmentVariable} must contain the placeholder {{0}} for the device id.");
            return value;
        }
    }
}
