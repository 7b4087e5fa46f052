namespace Korvex.Game.Core.Effects;

/// <summary>Turns its object at a steady rate while switched on (a rolling bomb).</summary>
public class AutoRotate : Behaviour
{
    public bool canRotate;
    public bool isLocal;
    public Vector3 rotate = new(0, 0, 100);

    public Vector3 Rotate { get => rotate; set => rotate = value; }

    protected override void Update()
    {
        if (!canRotate) return;
        var degrees = Rotate.Z * Time.deltaTime;
        if (isLocal) transform.localEulerZ += degrees;
        else transform.eulerZ += degrees;
    }

    public void StartRotate() => canRotate = true;

    public void StopRotate() => canRotate = false;
}
