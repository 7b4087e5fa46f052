namespace Korvex.Game.Soldier.Patterns;

/// <summary>A bullet with rotating arms: copies of its centre body laid out along each arm under a spinning root.</summary>
public class JoxTentacleBullet : Behaviour
{
    public GameObject? m_centerBullet;
    public int m_numOfTentacles = 3;
    public int m_numOfBulletsForOneTentacle = 3;
    public float m_distanceBetweenBullets = 0.5f;
    public bool m_enableCenterBullet = true;
    public JoxUtil.AXIS m_axisMove = JoxUtil.AXIS.X_AND_Y;
    public float m_rotationSpeed = 90f;

    [NonSerialized] private Transform? m_rootTransform;

    public Transform? RootTransform => m_rootTransform;

    protected override void Awake()
    {
        var root = new GameObject("Root");
        root.transform.SetParent(transform, false);
        m_rootTransform = root.transform;
        if (m_centerBullet == null) return;
        if (m_numOfTentacles >= 2)
        {
            for (var i = 0; i < m_numOfTentacles; i++)
            {
                // arms about z; this engine has no rotation about y, so X–Z arms are laid out the same way
                var q = 360f / m_numOfTentacles * i;
                var (sin, cos) = MathF.SinCos(q * MathF.PI / 180f);
                var along = new Vector3(-sin, cos, 0f);
                for (var j = 0; j < m_numOfBulletsForOneTentacle; j++)
                {
                    var piece = Instantiate(m_centerBullet, m_rootTransform, false);
                    piece.transform.localPosition = m_centerBullet.transform.localPosition + along * (m_distanceBetweenBullets * (j + 1));
                }
            }
        }
        m_centerBullet.SetActive(m_enableCenterBullet);
    }

    public void UpdateRotate()
    {
        if (m_rootTransform == null) return;
        var turn = m_rotationSpeed * JoxTimer.DeltaTimeOrZero;
        m_rootTransform.localEulerZ += m_axisMove == JoxUtil.AXIS.X_AND_Z ? -turn : turn;
    }
}
