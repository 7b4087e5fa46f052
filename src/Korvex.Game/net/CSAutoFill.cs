namespace Korvex.Game.Net;

/// <summary>A chapter whose squads and vehicles were filled automatically.</summary>
public sealed class CSAutoFill : CSMessageUpdateData
{
    public Chapter? chapter;

    public CSAutoFill(Chapter? chapter) : base("ev2.1")
    {
        this.chapter = chapter;
    }
}
