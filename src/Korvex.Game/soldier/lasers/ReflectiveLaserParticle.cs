namespace Korvex.Game.Soldier.Lasers;

/// <summary>A mirroring beam drawn with particle beams: each segment's <see cref="ParticleLaser"/> is placed at its start and turned along it.</summary>
public class ReflectiveLaserParticle : ReflectiveLaser
{
    public ParticleLaser[] _particleLines = [];
    protected Vector3[] _eulerAngles = [];
    protected Vector3 _currentRotation;

    protected override void OnEnable()
    {
        _positions = new Vector2[_particleLines.Length + 1];
        _eulerAngles = new Vector3[_particleLines.Length + 1];
    }

    protected override void LateUpdate()
    {
        _currentRotation = new Vector3(0f, 0f, transform.eulerZ);
        for (var i = 0; i < _eulerAngles.Length; i++) _eulerAngles[i] = _currentRotation;
        Trace();
        for (var k = 0; k < _particleLines.Length; k++)
        {
            var t = _particleLines[k].transform;
            t.SetPositionAndRotation(new Vector3(_positions[k], t.position.Z), _eulerAngles[k].Z);
        }
    }

    protected override void OnSegmentHit(int index, Vector2 newDirection) =>
        // the signed angle from world up to the new heading
        _eulerAngles[index] = new Vector3(0f, 0f, MathF.Atan2(-newDirection.X, newDirection.Y) * (180f / MathF.PI));
}
