/*
 * Switches a laser's warning and beam on and off independently, with the objects' own active flags
 * as the only state; the order of warning, beam and Off is left to the caller.
 */
namespace Korvex.Game.Bosses.Families.Ufo;

/// <summary>One of the saucer's lasers: a warning line and the beam that carries the damage.</summary>
public class MiniBossMoneyeyUFOLaser : Behaviour
{
    public Transform? _warning;
    public Transform? _laser;

    public void ActiveWarning() => Show(_warning, true);
    public void DeactiveWarning() => Show(_warning, false);
    public void Active() => Show(_laser, true);
    public void Deactive() => Show(_laser, false);

    public bool WarningShown => _warning != null && _warning.gameObject.activeSelf;
    public bool LaserShown => _laser != null && _laser.gameObject.activeSelf;

    public void Off()
    {
        DeactiveWarning();
        Deactive();
    }

    /// <summary>
    /// Ignores an unassigned part or one already in the wanted state, so repeated calls are
    /// harmless.
    /// </summary>
    private static void Show(Transform? part, bool on)
    {
        if (part != null && part.gameObject.activeSelf != on) part.gameObject.SetActive(on);
    }
}
