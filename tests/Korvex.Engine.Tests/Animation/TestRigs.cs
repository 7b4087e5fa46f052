/*
 * Supplies the animation tests with a small rig parsed from inline JSON, built anew on each call,
 * so two calls give two separate data objects. The arm's 90° turn puts the hand at (1, 2), and
 * only the red and blue skins have a hat. OneSecond turns the arm by a further 0 to 90°. The tests
 * assert frame numbers and positions derived from these values, so changing one here means
 * recalculating them there.
 */
namespace Korvex.Engine.Tests.Animation;

internal static class TestRigs
{
    /// <summary>"OneSecond" (1 s, event "Hit" at 0.5), "Half" (0.5 s), "Steps" (0.5 s, events at 0.1 and 0.35), "Zero" (no length).</summary>
    public static SkeletonData Timing() => SkeletonDataLoader.Parse("timing", """
        {
          "bones": [ { "name": "root" }, { "name": "arm", "parent": "root", "x": 1, "rotation": 90 }, { "name": "hand", "parent": "arm", "x": 2 } ],
          "slots": [ { "name": "arm", "bone": "arm", "attachment": "arm" }, { "name": "hat", "bone": "hand", "attachment": "hat" } ],
          "skins": {
            "default": { "arm": { "arm": { "sprite": "arm" } } },
            "red": { "hat": { "hat": { "sprite": "hat_red" } } },
            "blue": { "hat": { "hat": { "sprite": "hat_blue" } }, "arm": { "arm": { "sprite": "arm_blue" } } }
          },
          "events": { "Hit": { "int": 3 }, "Step": {} },
          "animations": {
            "OneSecond": { "duration": 1, "events": [ { "time": 0.5, "name": "Hit" } ],
              "bones": { "arm": { "rotate": [ { "time": 0, "angle": 0 }, { "time": 1, "angle": 90 } ] } } },
            "Half": { "duration": 0.5 },
            "Steps": { "duration": 0.5, "events": [ { "time": 0.1, "name": "Step" }, { "time": 0.35, "name": "Step" } ] },
            "Zero": { }
          }
        }
        """);
}
