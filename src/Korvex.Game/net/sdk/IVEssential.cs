namespace Korvex.Game.Net.Sdk;

/// <summary>A service told when the game stops and continues.</summary>
public interface IVEssential : IVMainInit
{
    void OnPreContinue();

    void OnPostStop();
}
