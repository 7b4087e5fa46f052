/*
 * Turns a parsed tutorial step into a call. TutorialTrigger.Fire passes its steps here one after
 * another, along with the hint and demo components found on its own object. Most names lead
 * straight to a controller method; ShowText, ShowFirstTut and ShowTutorial go through WithPart to
 * a component, because those steps carry no arguments of their own. The case labels must stay in
 * step with the keys of TutorialStep.Operations, which parsing checks names against.
 */
namespace Korvex.Game.Hud.Tutorials;

// Authored steps run by name: the level's triggers are data, so they call the operations through here.
public sealed partial class TutorialController
{
    public void Run(TutorialStep step, SetupShowText? text, SetupShowTutorial? demo)
    {
        switch (step.Operation)
        {
            case "ShowText": WithPart(text, step, t => t.ShowText()); break;
            case "HideText": HideText(); break;
            case "ShowFirstTut": WithPart(text, step, t => t.ShowFirstTut()); break;
            case "ShowTutorial": WithPart(demo, step, d => d.ShowTutorial()); break;
            case "HideTutorial": HideTutorial(); break;
            case "DeactiveAllButton": DeactiveAllButton(); break;
            case "SetupShoot": SetupShoot(); break;
            case "SetupStart": SetupStart(); break;
            case "AutoAim": AutoAim(); break;
            case "DisableCheckAutoAim": DisableCheckAutoAim(); break;
            case "ActiveButtonJoystick": ActiveButtonJoystick(); break;
            case "ActiveButtonJump": ActiveButtonJump(); break;
            case "ActiveButtonJumpSmall": ActiveButtonJumpSmall(); break;
            case "ActiveButtonJumpLong": ActiveButtonJumpLong(); break;
            case "ActiveButtonJumpDouble": ActiveButtonJumpDouble(); break;
            case "ActiveButtonSkill": ActiveButtonSkill(); break;
            case "SetupGate": SetupGate(); break;
            case "SetupGateWithTut": SetupGateWithTut(); break;
            case "SetupGateBoss": SetupGateBoss(); break;
            case "SetupVictoryOnWaveCleared": SetupVictoryOnWaveCleared(); break;
            case "SetupSpawnBox": SetupSpawnBox(); break;
            case "SetupNotSpawnBox": SetupNotSpawnBox(); break;
            case "WaitToOpenGate": WaitToOpenGate(); break;
            case "OpenGate": OpenGate(); break;
            case "ResetSkill": ResetSkill(step.Number(0)); break;
            case "SetupStatsPlayer": SetupStatsPlayer(); break;
            // Parsing has already ensured three numeric arguments. The casts drop any fraction, so
            // "SetupJump 3.5 2 0" asks for height 3.5 and two jumps, and a count of 1.9 would
            // become 1.
            case "SetupJump": SetupJump(step.Number(0), (int)step.Number(1), (int)step.Number(2)); break;
            // Reached when a name is added to Operations without a case here; logging instead of
            // throwing lets the trigger's remaining steps run.
            default: Debug.LogError($"Tutorial step \"{step}\" names no operation"); break;
        }
    }

    private static void WithPart<T>(T? part, TutorialStep step, Action<T> run) where T : class
    {
        // A map object with a ShowText step but no "text" property ends up here, since AddTrigger
        // adds SetupShowText only for that property.
        if (part is null) Debug.LogError($"Tutorial step \"{step}\" has no {typeof(T).Name} on its trigger");
        else run(part);
    }
}
