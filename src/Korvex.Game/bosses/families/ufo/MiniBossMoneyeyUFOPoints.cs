namespace Korvex.Game.Bosses.Families.Ufo;

/// <summary>One formation of the phase-2 dots: a point per dot, shifted by one place after each use.</summary>
public class MiniBossMoneyeyUFOPoints : Behaviour
{
    public Transform[] _points = [];

    public Transform[] Points => _points;

    /// <summary>Each point takes the place and turn of the next; the last takes the first's.</summary>
    public void Cylcing()
    {
        if (_points.Length < 2) return;
        var firstPosition = _points[0].position;
        var firstAngle = _points[0].eulerZ;
        for (var i = 0; i < _points.Length - 1; i++) _points[i].SetPositionAndRotation(_points[i + 1].position, _points[i + 1].eulerZ);
        _points[^1].SetPositionAndRotation(firstPosition, firstAngle);
    }
}
