namespace Korvex.Game.Soldier.Patterns;

public partial class JoxShotCtrl
{
    /// <summary>One entry of the list: a pattern and the wait that follows its start.</summary>
    [Serializable]
    public class ShotInfo
    {
        public JoxBaseShot? m_shotObj;
        public float m_afterDelay;
        [NonSerialized] public UIEvent? onStartShot = new();

        private float m_afterDelayInit;
        // the entry's true fire-rate multiplier: kept apart from the wait, so a change below 0 loses nothing
        private float m_firerateMultiplier = 1f;

        public float afterDelayInit { get => m_afterDelayInit; set => m_afterDelayInit = value; }

        public float firerateMultiplier { get => m_firerateMultiplier; set => m_firerateMultiplier = value; }

        /// <summary>The wait as authored, the reference of every later fire-rate change.</summary>
        internal void InitAfterDelay()
        {
            m_afterDelayInit = m_afterDelay;
            m_firerateMultiplier = 1f;
        }
    }

    public enum UpdateStep
    {
        StartDelay = 0,
        StartShot = 1,
        WaitDelay = 2,
        UpdateIndex = 3,
        FinishShot = 4,
    }
}
