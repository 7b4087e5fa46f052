using System.Numerics;
using Korvex.Engine.Tweening;
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionShowDialog : ScriptActionMoveDialog { }
