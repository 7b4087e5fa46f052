/*
 * Shot parses the text afresh into rows of 1 and 0, works out the heading of column 0 and begins
 * the sequence. RunStep then fires the row at m_nowIndex and moves on until the rows run out. The
 * text alone decides how many bullets are fired; m_bulletNum is not consulted.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>
/// A picture painted with bullets: each "*" of the text is a bullet, one row per step, the last line
/// of the text first; lines beginning with "#" are comments.
/// </summary>
public class JoxPaintShot : JoxStepShot
{
    public static readonly string[] SPLIT_VAL = ["\n", "\r", "\r\n"];

    public TextAsset? m_paintDataText;
    public float m_paintCenterAngle = 180f;
    public float m_betweenAngle = 3f;
    public float m_nextLineDelay = 0.1f;
    [NonSerialized] protected List<List<int>>? m_paintData;
    [NonSerialized] protected float m_paintStartAngle;

    public float paintStartAngle => m_paintStartAngle;

    public override void Shot()
    {
        if (m_bulletSpeed <= 0f || m_paintDataText == null || string.IsNullOrEmpty(m_paintDataText.text) || m_shooting) return;
        m_paintData?.Clear();
        m_paintData = LoadPaintData();
        // A text of nothing but comments yields no rows and starts nothing, so RunStep can rely on
        // having a row to index.
        if (m_paintData == null || m_paintData.Count == 0) return;
        var w = m_paintData[0].Count;
        // The width is that of the row fired first, and rows of other widths share its left edge.
        // Five columns 3 apart about 180 start at 174 and end at 186.
        m_paintStartAngle = m_paintCenterAngle - m_betweenAngle * (w - 1) / 2f;
        BeginSequence();
    }

    public List<List<int>>? LoadPaintData()
    {
        if (m_paintDataText == null || string.IsNullOrEmpty(m_paintDataText.text)) return null;
        var rows = new List<List<int>>();
        // Empty lines are dropped and cost no step, but a line of spaces stays as a row that fires
        // nothing and still takes its delay.
        foreach (var line in m_paintDataText.text.Split(SPLIT_VAL, StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#')) continue;
            var row = new List<int>(line.Length);
            foreach (var ch in line) row.Add(ch == '*' ? 1 : 0);
            rows.Add(row);
        }
        rows.Reverse();
        return rows;
    }

    protected override bool RunStep()
    {
        var row = m_paintData![m_nowIndex];
        for (var j = 0; j < row.Count; j++)
        {
            if (row[j] != 1) continue;
            var bullet = GetBullet(transform.position);
            if (bullet == null) break; // the rest of the row is lost; the picture goes on
            ShotBullet(bullet, m_bulletSpeed, m_paintStartAngle + m_betweenAngle * j);
        }
        FiredShot();
        m_nowIndex++;
        if (m_nowIndex < m_paintData.Count) m_delayTimer = m_nextLineDelay;
        else FinishedShot();
        return true;
    }
}
