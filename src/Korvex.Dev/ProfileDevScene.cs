using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
namespace Korvex.Dev;

/// <summary>Development screen: the wallet, energy with its countdown and the material stores, live.</summary>
public static class ProfileDevScene
{
    public const string SceneName = "ProfileDev";

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var panel = new GameObject("Profile").AddComponent<DevTextPanel>();
        panel.title = "Profile (development)";
        panel.lines = ProfileDevReport.Lines;
    }
}
