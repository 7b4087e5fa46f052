// Loaded with DOTNET_STARTUP_HOOKS into a child process of the kill test: when KORVEX_SAVE_BURST_DIR is set
// it writes saves until it is killed. Startup hooks must be a type named StartupHook in no namespace.
internal static class StartupHook
{
    public static void Initialize()
    {
        var dir = Environment.GetEnvironmentVariable("KORVEX_SAVE_BURST_DIR");
        if (string.IsNullOrEmpty(dir)) return;
        Korvex.Engine.Storage.SaveBurst.Run(dir);
    }
}
