using System.Collections;
using Korvex.Engine.Core;

namespace Korvex.Game.Enemies;

/// <summary>
/// The designer wiring of a turn's enemy (field settings and event bindings). No turn carries wiring yet,
/// so the computation gives nothing and a spawned enemy keeps its template's settings.
/// </summary>
public class TurnReflection : Behaviour
{
    private bool _calculated;

    public bool IsCalculated => _calculated;

    /// <summary>Works out the final fields and events from the turn's settings; in one step unless asked otherwise.</summary>
    public IEnumerator CalculateReflectionParam(bool runOverMultipleFrames)
    {
        _calculated = true;
        yield break;
    }

    /// <summary>Applies the worked-out wiring to a freshly spawned enemy.</summary>
    public void InitEnemy(Enemy enemy)
    {
    }

    /// <summary>Takes the wiring choices of a newly chosen template (an editing aid of the turn).</summary>
    public void UpdateTurnReflection(Enemy template)
    {
    }
}
