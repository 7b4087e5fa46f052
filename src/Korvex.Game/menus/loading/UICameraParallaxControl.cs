namespace Korvex.Game.Menus.Loading;

/// <summary>
/// Tilts an object with the device's accelerometer. The desktop has none: the acceleration reads as the
/// device lying flat (straight down), so the object settles at its start x and y, clamped.
/// </summary>
public sealed class UICameraParallaxControl : Behaviour
{
    public int speed = 10;
    public Vector2 clampMax = new(2.5f, 2.5f);
    public Vector2 clampMin = new(-2.5f, -2.5f);
    public Vector3 initialPosition;
    public float xpos, ypos, xPosClamped, yPosClamped;
    public Vector3 accell;

    /// <summary>The device's acceleration; zero tilt (flat, pointing down) on the desktop.</summary>
    public static Func<Vector3> Acceleration = () => new Vector3(0, 0, -1);

    static UICameraParallaxControl() => StaticReset.Register(() => Acceleration = () => new Vector3(0, 0, -1));

    protected override void Start() => initialPosition = transform.position;

    protected override void LateUpdate()
    {
        var a = Acceleration();
        accell = a == Vector3.Zero ? a : Vector3.Normalize(a);
        var k = Math.Clamp(Time.deltaTime * speed, 0f, 1f);
        var p = transform.position;
        xpos = p.X + (initialPosition.X - accell.X - p.X) * k;
        ypos = p.Y + (initialPosition.Y - accell.Y - p.Y) * k;
        xPosClamped = Math.Clamp(xpos, clampMin.X, clampMax.X);
        yPosClamped = Math.Clamp(ypos, clampMin.Y, clampMax.Y);
        transform.position = new Vector3(xPosClamped, yPosClamped, initialPosition.Z);
    }
}
