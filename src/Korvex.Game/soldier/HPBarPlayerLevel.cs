using System.Globalization;
using Korvex.Engine.Core;

namespace Korvex.Game.Soldier;

/// <summary>The soldier's level under its health bar.</summary>
public class HPBarPlayerLevel : Behaviour
{
    public string text = "";

    public void SetLevel(int level) => text = string.Format(CultureInfo.InvariantCulture, "{0}", level);
}
