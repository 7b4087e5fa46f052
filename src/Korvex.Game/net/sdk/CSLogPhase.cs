/*
 * Sends a tutorial phase and its value to the game server: LogPhase writes the phase to the local
 * log, then hands a new message to NetworkController.
 */
namespace Korvex.Game.Net.Sdk;

/// <summary>Tutorial-phase log message "e0.02".</summary>
public sealed class CSLogPhase : CSMessage
{
    public double phase;
    public double value;

    public CSLogPhase(double phase, double value) : base("e0.02")
    {
        this.phase = phase;
        this.value = value;
    }

    public static void LogPhase(double phase, double value)
    {
        Debug.Log("LogPhase: " + phase);
        NetworkController.instance.SendMessage(new CSLogPhase(phase, value));
    }
}
