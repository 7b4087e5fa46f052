using Korvex.Engine.Core;

namespace Korvex.Dev;

/// <summary>Gallery-only: puts a bullet back where it was fired, half a second into its flight (what a template wires to an event).</summary>
public sealed class GalleryReturn : Behaviour
{
    public BulletTempOnEnable? temp;

    protected override void OnEnable() => StartCoroutine(Return());

    private System.Collections.IEnumerator Return()
    {
        yield return new Korvex.Engine.Routines.WaitForSeconds(0.6f);
        temp?.SetPositionBackToTemp();
        temp?.SetRotationBackToTemp();
    }
}
