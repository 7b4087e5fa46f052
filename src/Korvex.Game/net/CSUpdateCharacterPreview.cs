namespace Korvex.Game.Net;

public sealed class CSUpdateCharacterPreview : CSMessage
{
    public int[] characters;

    // A copy: the message must show the slots as they were when it was made.
    public CSUpdateCharacterPreview(int[] characters) : base("e0.6") => this.characters = (int[])characters.Clone();
}
