using Korvex.Engine.Core;
using Korvex.Engine.Input;
namespace Korvex.Dev.Run;

/// <summary>
/// The in-level development commands of a node played by hand from the development menu: F9 goes back a
/// wave, F10 skips to the next one, through the run sequencer's own hub events.
/// </summary>
public sealed class UITest : Behaviour
{
    public void PrevLevel() => InGameEvent.OnLevelLoadPreviousWave?.Invoke();

    public void NextLevel() => InGameEvent.OnLevelLoadNextWave?.Invoke();

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F9)) PrevLevel();
        if (Input.GetKeyDown(Key.F10)) NextLevel();
    }
}
