/*
 * Gathers the outcome of a campaign node into one profile update, so rewards, chapter records and
 * unlocks share a single sequence number. The constructor only stores what the caller has already
 * worked out, keeping references rather than copies, so a list changed before it is serialized
 * changes the payload.
 */
namespace Korvex.Game.Net;

/// <summary>A campaign node's result: its rewards, the soldier, the chapter records and what a chapter win unlocked.</summary>
public sealed class CSCompleteNode : CSMessageUpdateData
{
    public ResourceServer? resource;
    public CharacterInfoServer? characterInf;
    public int numPlay;
    public ChapterFinish? chapterFinish;
    public ChapterProgress? chapterProgress;
    public Chapter? chapter;
    public Chapter? nextChapter;
    public int chapId;
    /// <summary>
    /// Nullable, so a missing rank stays distinct from rank 0; numPlay and chapId have no such
    /// state.
    /// </summary>
    public int? rankCareer;
    public CareerRank[]? careerRanks;
    public List<CharacterInfoServer>? characterInfs;
    public List<EquipmentInfoServer>? weapons;
    public List<EquipmentInfoServer>? armors;
    public List<EquipmentInfoServer>? helmets;
    public List<VehicleInfoServer>? vehicleInfs;

    /// <summary>
    /// chapter precedes nextChapter, and weapons, armors and helmets follow in that order; within
    /// each group the types match, so a swap compiles unnoticed.
    /// </summary>
    public CSCompleteNode(ResourceServer? resource, CharacterInfoServer? characterInf, int numPlay, ChapterFinish? chapterFinish, ChapterProgress? chapterProgress, Chapter? chapter, Chapter? nextChapter, int chapId, int? rankCareer, CareerRank[]? careerRanks, List<CharacterInfoServer>? characterInfs, List<EquipmentInfoServer>? weapons, List<EquipmentInfoServer>? armors, List<EquipmentInfoServer>? helmets, List<VehicleInfoServer>? vehicleInfs) : base("ev2.7")
    {
        this.resource = resource;
        this.characterInf = characterInf;
        this.numPlay = numPlay;
        this.chapterFinish = chapterFinish;
        this.chapterProgress = chapterProgress;
        this.chapter = chapter;
        this.nextChapter = nextChapter;
        this.chapId = chapId;
        this.rankCareer = rankCareer;
        this.careerRanks = careerRanks;
        this.characterInfs = characterInfs;
        this.weapons = weapons;
        this.armors = armors;
        this.helmets = helmets;
        this.vehicleInfs = vehicleInfs;
    }
}
