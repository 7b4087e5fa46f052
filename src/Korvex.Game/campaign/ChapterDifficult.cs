namespace Korvex.Game.Campaign;

/// <summary>One difficulty of a chapter: its zones in play order (the last is the final zone) and its state.</summary>
[Serializable]
public sealed class ChapterDifficult
{
    public Zone[] zones = [];
    public int state;

    public ChapterState GetState() => (ChapterState)state;

    public bool HaveCharacterInFirstZone() => zones.Length > 0 && zones[0].HaveCharacter();

    public bool HaveVehi() => zones.Any(z => z.HaveVehicle());

    public bool HaveCharacter() => zones.Any(z => z.HaveCharacter());
}
