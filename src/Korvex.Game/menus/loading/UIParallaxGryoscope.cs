/*
 * Holds nothing but data: a mode, two multipliers, two position fields and a list of layers with
 * their own speed, amplitude and start position; it has no methods, so adding it moves nothing by
 * itself.
 */
namespace Korvex.Game.Menus.Loading;

/// <summary>Parallax settings carried by preview screens; nothing reads them.</summary>
public sealed class UIParallaxGryoscope : Behaviour
{
    public enum Modes { Mouse = 0, Gyroscope = 1, Script = 2 }

    [Serializable]
    public sealed class ParallaxLayer
    {
        public Korvex.Engine.UI.UIRect? Rect;
        public float Speed = 2f;
        public float Amplitude = 50f;
        public Vector2 StartPosition;
        public bool Active = true;
    }

    public Modes Mode;
    public float AmplitudeMultiplier = 1f;
    public float SpeedMultiplier = 1f;
    public List<ParallaxLayer> ParallaxLayers = new();
    public Vector2 _referencePosition;
    public Vector3 _newPosition;
}
