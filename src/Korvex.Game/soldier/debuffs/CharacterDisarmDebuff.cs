using Korvex.Engine.Core;

namespace Korvex.Game.Soldier.Debuffs;

/// <summary>Disarming: for a while the soldier's gun does not fire.</summary>
public class CharacterDisarmDebuff : Behaviour
{
    protected bool _gotDebuffed;

    public bool GotDebuffed => _gotDebuffed;
}
