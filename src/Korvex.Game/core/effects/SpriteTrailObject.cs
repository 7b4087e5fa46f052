/*
 * Runs each copy on its own clock: SetSpawnValues takes over the icon's picture and size, zeroes
 * the age and arms Update. Update then reads scales, alphas and lifetime from the
 * SpriteTrailRenderer every frame, so changing them there affects copies already fading.
 */
namespace Korvex.Game.Core.Effects;

/// <summary>One fading copy of a flying icon: it shrinks or grows toward the end scale, fades, and goes back to its pool.</summary>
public class SpriteTrailObject : Behaviour
{
    public SpriteTrailRenderer? _spriteTrailValues;
    public Image? _image;
    public float _timeAlive;
    public bool _active;

    protected override void Awake()
    {
        _image ??= GetComponent<Image>();
        _active = false;
    }

    public void SetSpawnValues(Image image, SpriteTrailRenderer renderer)
    {
        _spriteTrailValues = renderer;
        if (_image is not null)
        {
            _image.sprite = image.sprite;
            _image.rectTransform.sizeDelta = image.rectTransform.sizeDelta;
        }
        _timeAlive = 0f;
        _active = true;
    }

    protected override void Update()
    {
        if (!_active || _spriteTrailValues is not { } values) return;
        _timeAlive += Time.deltaTime;
        var t = MathF.Min(_timeAlive / values._trailLifetime, 0.999f);
        var p = transform.position;
        transform.position = new Vector3(p.X, p.Y, values.transform.position.Z + t * 0.01f);
        var s = transform.localScale;
        transform.localScale = new Vector3(
            Keep(s.X, Lerp(values._startScale.X, values._endScale.X, t)),
            Keep(s.Y, Lerp(values._startScale.Y, values._endScale.Y, t)),
            0f);
        // Fades from _maxAlpha towards _minAlpha: with 1 and 0.2, t = 0.25 gives 0.2 + 0.75 * 0.8
        // = 0.8.
        if (values._alphaUpdateOn && _image is not null)
            _image.color = _image.color.WithAlpha(values._minAlpha + (1 - t) * (values._maxAlpha - values._minAlpha));
        if (_timeAlive >= values._trailLifetime)
        {
            // Disarmed before the despawn, so Update leaves the copy alone until SetSpawnValues
            // arms it again.
            _active = false;
            PoolWrapper.Despawn(SpriteTrailRenderer.PoolName, transform);
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Keeps the mirroring taken from the icon: a scale of -1 with magnitude 0.5 gives -0.5.
    /// </summary>
    private static float Keep(float sign, float magnitude) => sign < 0 ? -MathF.Abs(magnitude) : MathF.Abs(magnitude);
}
