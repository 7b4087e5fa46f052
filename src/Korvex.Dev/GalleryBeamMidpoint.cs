using Korvex.Engine.Core;

namespace Korvex.Dev;

/// <summary>Gallery-only: keeps a gun laser's beam particles halfway to where the beam touches, so the stretched particles span the beam.</summary>
public sealed class GalleryBeamMidpoint : Behaviour
{
    public LaserGunVisual? visual;

    protected override void LateUpdate()
    {
        if (visual?.fxLaserBeam is not { } beam || visual.fxLaserHitSurface is not { } hit) return;
        beam.transform.position = (transform.position + hit.transform.position) * 0.5f;
    }
}
