/*
 * Fills the first 17 cells of the gallery grid with pattern lanes. Fifteen go through Kind, which
 * takes a cell and starts one emitter, and they share a single bullet template because each tune
 * changes only its shot. The homing stream and the lock-on ring build their own cells, since they
 * need targets placed relative to the corner. Shots and targets are tied together by tag strings,
 * so the two sides of a pair must be changed together.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.Tweening;
using static Korvex.Dev.MotionGalleryArsenal;

namespace Korvex.Dev;

/// <summary>The arsenal page's pattern lanes: every stock kind, and the lock-on kinds round a moving target.</summary>
public static class MotionGalleryArsenalKinds
{
    public static void Build()
    {
        // One template serves the fifteen lanes below, so a change to its size or picture shows in
        // all of them.
        var dot = BulletTemplate("Kind bullet", "bullets/spark", 0.16f);
        Kind<JoxCircleShot>("Circle", dot, s => s.m_bulletNum = 12);
        Kind<JoxHoleCircleShot>("Hole circle", dot, s => (s.m_bulletNum, s.m_holeCenterAngle, s.m_holeSize) = (16, 270f, 70f));
        // Counts here are totals, not per row: 15 bullets over 5 ways divide into three full rows.
        // Fans use left: true so they start at the cell's left side and have its width to cross.
        Kind<JoxNwayShot>("N-way fan", dot, s => (s.m_bulletNum, s.m_wayNum, s.m_centerAngle, s.m_betweenAngle, s.m_nextLineDelay) = (15, 5, 270f, 12f, 0.15f), left: true);
        Kind<JoxOverTakeNwayShot>("Overtaking fan", dot, s => (s.m_bulletNum, s.m_wayNum, s.m_centerAngle, s.m_diffSpeed, s.m_shiftAngle, s.m_nextLineDelay) = (12, 3, 270f, 0.4f, 6f, 0.12f), left: true);
        Kind<JoxSpreadNwayShot>("Spread rows", dot, s => (s.m_bulletNum, s.m_wayNum, s.m_centerAngle, s.m_bulletSpeed, s.m_diffSpeed) = (15, 5, 270f, 1.8f, 0.4f), left: true);
        Kind<JoxSinWaveBulletNwayShot>("Weaving fan", dot, s => (s.m_bulletNum, s.m_wayNum, s.m_centerAngle, s.m_waveSpeed, s.m_waveRangeSize, s.m_nextLineDelay) = (12, 3, 270f, 14f, 90f, 0.2f), left: true);
        Kind<JoxWavingNwayShot>("Swinging fan", dot, s => (s.m_bulletNum, s.m_wayNum, s.m_waveCenterAngle, s.m_waveRangeSize, s.m_waveSpeed, s.m_nextLineDelay) = (30, 3, 270f, 90f, 8f, 0.08f), left: true);
        // 24 bullets shifted by 15 degrees each add up to 360, one full turn.
        Kind<JoxSpiralShot>("Spiral", dot, s => (s.m_bulletNum, s.m_shiftAngle, s.m_betweenDelay) = (24, 15f, 0.04f));
        Kind<JoxSpiralMultiShot>("Spiral arms", dot, s => (s.m_bulletNum, s.m_spiralWayNum, s.m_shiftAngle, s.m_betweenDelay) = (32, 4, 10f, 0.08f));
        Kind<JoxSpiralNwayShot>("Spiral fans", dot, s => (s.m_bulletNum, s.m_wayNum, s.m_shiftAngle, s.m_betweenAngle, s.m_nextLineDelay) = (30, 3, 24f, 8f, 0.08f));
        Kind<JoxSpiralMultiNwayShot>("Spiral arm fans", dot, s => (s.m_bulletNum, s.m_spiralWayNum, s.m_wayNum, s.m_shiftAngle, s.m_nextLineDelay) = (36, 3, 2, 12f, 0.1f));
        Kind<JoxRandomShot>("Random scatter", dot, s => (s.m_bulletNum, s.m_randomDelayMin, s.m_randomDelayMax) = (14, 0.02f, 0.06f));
        Kind<JoxRandomSpiralShot>("Random spiral", dot, s => (s.m_bulletNum, s.m_shiftAngle, s.m_randomSpeedMin, s.m_randomSpeedMax) = (24, 15f, 0.8f, 1.8f));
        Kind<JoxRandomSpiralMultiShot>("Random spiral arms", dot, s => (s.m_bulletNum, s.m_shiftAngle, s.m_randomSpeedMin, s.m_randomSpeedMax) = (32, 10f, 0.8f, 1.8f));
        Kind<JoxPaintShot>("Painted picture", dot, s =>
        {
            (s.m_paintCenterAngle, s.m_betweenAngle, s.m_nextLineDelay, s.m_bulletSpeed) = (270f, 7f, 0.12f, 1.6f);
            // The shape comes from this text asset, so the tune sets no bullet count.
            s.m_paintDataText = Picture("pictures/gallery_heart");
        }, left: true, life: 1.1f);
        var homer = BulletTemplate("Homing stream bullet", "bullets/homing", 0.22f);
        var corner = NextCell("Homing stream");
        // The tag must match the one given to the shot below. It differs from the lock-on ring's
        // tag, so neither lane picks up the other's target.
        var target = new GameObject("Homing stream target") { tag = "GalleryTarget" };
        target.transform.position = corner + new Vector3(2.2f, -1f, 0);
        Sprite(target, "gallery/target", 0.22f, new Color(1f, 0.4f, 0.4f));
        // Calls Emitter directly, as Kind would take a new cell and lose the corner the target was
        // placed from.
        Emitter<JoxHomingShot>("Homing stream", corner + new Vector3(0.4f, -0.5f, 0), homer, s =>
            (s.m_bulletNum, s.m_betweenDelay, s.m_homingAngleSpeed, s.m_lockOn.m_targetTagName) = (5, 0.15f, 240f, "GalleryTarget"), life: 1.2f);
        LockOnRing();
    }

    private static void Kind<T>(string label, GameObject bullet, Action<T> tune, bool left = false, float life = 0.7f) where T : JoxBaseShot, new()
    {
        var corner = NextCell(label);
        // T is inferred from tune. Only life is passed on, so a lane keeps Emitter's delay of 0.8,
        // while its bullets live 0.7 by default and not 0.9.
        Emitter(label, left ? LeftSide(corner) : Middle(corner), bullet, tune, life: life);
    }

    /// <summary>The nine lock-on kinds in one cell, each aiming at the same target as it moves.</summary>
    private static void LockOnRing()
    {
        var corner = NextCell("Lock-on kinds (9)");
        var centre = Middle(corner);
        var target = new GameObject("Lock-on target") { tag = "GalleryLockOn" };
        target.transform.position = centre;
        Sprite(target, "gallery/target", 0.2f, new Color(1f, 0.8f, 0.3f));
        // Moves from the centre to 0.5 right of it and back, 1.2 seconds each way, so the aim
        // visibly changes between rounds.
        target.transform.MoveXTo(centre.X + 0.5f, 1.2f).WithLoops(-1, LoopType.Yoyo);
        var bullet = BulletTemplate("Lock-on bullet", "bullets/fragment", 0.14f);
        var tag = "GalleryLockOn";
        var at = 0;
        // Each call takes the next of nine places, 40 degrees apart: the first is (1.1, 0) from
        // the centre, the second about (0.84, 0.48). The ring is flattened to 0.75 in height to
        // fit the low cell. A tenth emitter would land on the first one unless the 9 is changed
        // too.
        Vector3 Place() { var a = at++ * MathF.PI * 2f / 9f; return centre + new Vector3(MathF.Cos(a) * 1.1f, MathF.Sin(a) * 0.75f, 0); }
        // The closing 1.2f and 0.5f are the delay and then the bullet life. Both are floats, so
        // swapping them would still compile. The longer pause and shorter life keep nine patterns
        // readable in one cell.
        Emitter<JoxHoleCircleLockOnShot>("Hole circle lock-on", Place(), bullet, s => (s.m_bulletNum, s.m_holeSize, s.m_lockOn.m_targetTagName, s.m_bulletSpeed) = (8, 200f, tag, 0.9f), 1.2f, 0.5f);
        Emitter<JoxLinearLockOnShot>("Linear lock-on", Place(), bullet, s => (s.m_bulletNum, s.m_aiming, s.m_lockOn.m_targetTagName, s.m_bulletSpeed) = (3, true, tag, 0.9f), 1.2f, 0.5f);
        Emitter<JoxNwayLockOnShot>("Fan lock-on", Place(), bullet, s => (s.m_bulletNum, s.m_wayNum, s.m_aiming, s.m_lockOn.m_targetTagName, s.m_bulletSpeed) = (3, 3, true, tag, 0.9f), 1.2f, 0.5f);
        Emitter<JoxOverTakeNwayLockOnShot>("Overtake lock-on", Place(), bullet, s => (s.m_bulletNum, s.m_wayNum, s.m_lockOn.m_targetTagName, s.m_bulletSpeed) = (4, 2, tag, 0.9f), 1.2f, 0.5f);
        Emitter<JoxPaintLockOnShot>("Paint lock-on", Place(), bullet, s => (s.m_paintDataText, s.m_lockOn.m_targetTagName, s.m_bulletSpeed, s.m_betweenAngle) = (Picture("pictures/arrow"), tag, 0.9f, 6f), 1.2f, 0.5f);
        // The only one of the nine that sets no speed, so it keeps Emitter's 1.4 while the others
        // are slowed to 0.9.
        Emitter<JoxRandomLockOnShot>("Random lock-on", Place(), bullet, s => (s.m_bulletNum, s.m_randomRangeSize, s.m_aiming, s.m_lockOn.m_targetTagName) = (4, 40f, true, tag), 1.2f, 0.5f);
        Emitter<JoxSinWaveBulletNwayLockOnShot>("Weaving lock-on", Place(), bullet, s => (s.m_bulletNum, s.m_wayNum, s.m_aiming, s.m_lockOn.m_targetTagName, s.m_bulletSpeed) = (2, 2, true, tag, 0.9f), 1.2f, 0.5f);
        Emitter<JoxSpreadNwayLockOnShot>("Spread lock-on", Place(), bullet, s => (s.m_bulletNum, s.m_wayNum, s.m_lockOn.m_targetTagName, s.m_bulletSpeed) = (4, 2, tag, 0.9f), 1.2f, 0.5f);
        Emitter<JoxWavingNwayLockOnShot>("Swinging lock-on", Place(), bullet, s => (s.m_bulletNum, s.m_wayNum, s.m_aiming, s.m_lockOn.m_targetTagName, s.m_bulletSpeed) = (3, 1, true, tag, 0.9f), 1.2f, 0.5f);
    }
}
