namespace Korvex.Game.Campaign;

// The server snapshot and the hand-out of the pending chapter result.
public sealed partial class ChapterDataController
{
    /// <summary>
    /// Applies the server's campaign snapshot. Complete chapters replace the local ones. A chapter the
    /// snapshot lacks or holds incomplete keeps its local copy (generated only when there is none), and
    /// that copy is sent back so the server's heals; the progress is cleared only when the chapter in
    /// play had to be generated afresh.
    /// </summary>
    public void UpdateDataFromServer(ChapterData? chapterData)
    {
        if (chapterData?.chapters is not { } chapters) return;
        if (chapterData.chapterProgress is { } progress)
        {
            chapterProgess = progress;
            SaveProgress();
        }
        var m = ChapterProgress.maxChapterCanPlay;
        var count = Math.Min(MAX_CHAPTER, chapters.Length);
        var playedWasRegenerated = false;
        for (var i = 0; i < count; i++)
        {
            if (IsComplete(chapters[i]))
            {
                chapters[i]!.id = i;
                _chapters[i] = chapters[i];
                continue;
            }
            var local = LocalChapter(i);
            if (local is null)
            {
                local = GenNewChapter(i);
                var states = i < m ? new[] { ChapterState.Passed, ChapterState.UnLocked, ChapterState.Lock }
                    : i == m ? new[] { ChapterState.UnLocked, ChapterState.Lock, ChapterState.Lock }
                    : new[] { ChapterState.Lock, ChapterState.Lock, ChapterState.Lock };
                for (var d = 0; d < states.Length; d++) local.chapterDifficults[d].state = (int)states[d];
                playedWasRegenerated |= i == ChapterProgress.currentChapterPlaying;
                Debug.LogWarning($"campaign: the server's chapter {i} is incomplete and there is no local copy; it is generated afresh");
            }
            else Debug.LogWarning($"campaign: the server's chapter {i} is incomplete; the local copy is kept and sent back");
            _chapters[i] = local;
            NetworkController.instance.SendMessage(new CSUpdateChapter(local));
        }
        if (playedWasRegenerated)
        {
            ResetProgress();
            NetworkController.instance.SendMessage(new CSStartChapter(ChapterProgress, null, null));
        }
        for (var i = 0; i < MAX_CHAPTER; i++) Save(i);
        if (chapterData.resourcePool is { } pool)
        {
            _resourcePools = pool;
            SaveResourcePool();
        }
        if (chapterData.chapterFinishData is { } finish)
        {
            _chapterFinish = finish;
            SaveChapterFinish();
        }
        _numPlay = chapterData.numPlay;
        SaveNumPlay();
    }

    private Chapter? LocalChapter(int id)
    {
        if (IsComplete(_chapters[id])) return _chapters[id];
        var key = GetKey(id);
        if (!SaveLoadHandler.Exist(key)) return null;
        var saved = SaveLoadHandler.Load<Chapter>(key);
        return IsComplete(saved) ? saved : null;
    }

    /// <summary>
    /// Hands the pending result out once through <see cref="onGetChapterFinish"/>. With none pending, a
    /// zone in play whose squad has no stamina left is lost: its difficulty is generated afresh.
    /// </summary>
    public void GetChapterFinish()
    {
        var p = ChapterProgress;
        var s = _chapterFinish.GetState();
        ChapterFinish? answer = null;
        if (s is >= ChapterFinishState.WinNewChapter and <= ChapterFinishState.QuitZone)
        {
            answer = new ChapterFinish(s);
            _chapterFinish.state = (int)ChapterFinishState.Playing;
            SaveChapterFinish();
            NetworkController.instance.SendMessage(new CSUpdateChapterFinish(null, null, _chapterFinish));
        }
        else if (p.currentChapterPlaying != -1 && p.currentZonePlaying != -1 && p.currentDifficult != -1
                 && GetCurrentZone() is { } zone && zone.GetTotalStamina() <= 0)
        {
            answer = new ChapterFinish(ChapterFinishState.Defeat);
            var c = p.currentChapterPlaying;
            RegenerateDifficult(c, p.currentDifficult);
            ResetProgress();
            _chapterFinish.state = (int)ChapterFinishState.Playing;
            SaveChapterFinish();
            NetworkController.instance.SendMessage(new CSUpdateChapterFinish(GetChapter(c), ChapterProgress, _chapterFinish));
        }
        onGetChapterFinish?.Invoke(answer);
    }

    /// <summary>Difficulty d of chapter c generated afresh, keeping its state (or taking the one given); saved.</summary>
    private void RegenerateDifficult(int c, int d, ChapterState? state = null)
    {
        var chapter = GetChapter(c);
        var old = chapter.chapterDifficults[d].state;
        var fresh = GenNewChapterDifficult(c, d);
        fresh.state = state is { } st ? (int)st : old;
        chapter.chapterDifficults[d] = fresh;
        Save(c);
    }
}
