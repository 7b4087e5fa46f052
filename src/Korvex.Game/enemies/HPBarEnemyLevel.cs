using System.Globalization;
using Korvex.Engine.Core;

namespace Korvex.Game.Enemies;

/// <summary>The enemy level under an enemy's health bar, read once each time the bar is shown.</summary>
public class HPBarEnemyLevel : Behaviour
{
    public string txt = "";

    protected override void OnEnable()
    {
        var sequencer = KorvexChapManager.Instance;
        txt = string.Format(CultureInfo.InvariantCulture, "{0}", sequencer != null ? sequencer.GetCurrentEnemyLevel() : 1);
    }
}
