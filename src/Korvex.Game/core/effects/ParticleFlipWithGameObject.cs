namespace Korvex.Game.Core.Effects;

/// <summary>Turns (or mirrors) a particle effect to face the way the followed object faces.</summary>
public class ParticleFlipWithGameObject : Behaviour
{
    public bool _isUseAngle = true;
    public GameObject? _gameObjectToFollowFlip;
    public Vector3 _localEulerAngleWhenFlip = new(0, 0, 180);

    protected override void Update()
    {
        if (_gameObjectToFollowFlip == null) return;
        var followed = _gameObjectToFollowFlip.transform.localScale;
        if (_isUseAngle) transform.localEulerAngles = followed.X > 0 ? _localEulerAngleWhenFlip : Vector3.Zero;
        else transform.localScale = followed;
    }
}
