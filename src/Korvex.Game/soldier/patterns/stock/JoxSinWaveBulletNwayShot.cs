/*
 * JoxFanShot does the spacing and timing of the fans; this kind gives a centre that stays put
 * between fans and overrides Fire to hand the same wave settings to each bullet.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Fans whose bullets weave along a sine wave of their own.</summary>
public class JoxSinWaveBulletNwayShot : JoxFanShot
{
    public float m_centerAngle = 180f;
    public float m_waveRangeSize = 40f;
    public float m_waveSpeed = 10f;
    public bool m_waveInverse;

    public JoxSinWaveBulletNwayShot() : base(wayNum: 4, betweenAngle: 10f) { }

    protected override float FanCenter() => m_centerAngle;

    protected override void Fire(JoxBullet bullet, float angle) =>
        ShotBullet(bullet, m_bulletSpeed, angle, sinWave: true, sinWaveSpeed: m_waveSpeed, sinWaveRangeSize: m_waveRangeSize, sinWaveInverse: m_waveInverse);
}
