namespace Korvex.Game.Campaign;

/// <summary>The pending operation result; -1 = none.</summary>
[Serializable]
public sealed class OperationFinish
{
    public int state = -1;

    public OperationFinish() { }

    public OperationFinish(int state) => this.state = state;
}
