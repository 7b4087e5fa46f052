/*
 * Thrown by VoranMain.GetInstance when the made object is not a T.
 */
namespace Korvex.Game.Net.Sdk;

public class VSdkException : Exception
{
    public VSdkException(string message) : base(message)
    {
    }
}
