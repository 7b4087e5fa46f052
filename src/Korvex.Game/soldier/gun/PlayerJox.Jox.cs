namespace Korvex.Game.Soldier.Gun;

public partial class PlayerJox
{
    /// <summary>One gun group: its controllers and, per charged level, a copy of each of them.</summary>
    public class Jox
    {
        public List<JoxShotCtrl> listJoxShotCtrls = new();
        public List<List<JoxShotCtrl>> listJoxShotCtrlsDelay = new();

        /// <summary>The group's controllers, then each delayed list in order.</summary>
        public IEnumerable<JoxShotCtrl> All()
        {
            foreach (var c in listJoxShotCtrls) yield return c;
            foreach (var list in listJoxShotCtrlsDelay)
                foreach (var c in list) yield return c;
        }
    }
}
