using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.Routines;
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionFadeOutScreen : ScriptActionFadeScreen
{
    protected override bool FadesOut => true;
}
