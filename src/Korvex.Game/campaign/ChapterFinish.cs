namespace Korvex.Game.Campaign;

/// <summary>The result of the last zone or chapter, shown once by the campaign screen.</summary>
[Serializable]
public sealed class ChapterFinish
{
    public int state;

    public ChapterFinish() { }

    public ChapterFinish(ChapterFinishState state) => this.state = (int)state;

    public ChapterFinishState GetState() => (ChapterFinishState)state;
}
