namespace Korvex.Game.Net.Sdk;

/// <summary>A class with a start-up task the host runs to its end before the next one starts.</summary>
public interface IVInit : IVMainInit
{
    IEnumerator Init();
}
