using Korvex.Engine.Core;

namespace Korvex.Dev;

/// <summary>Gallery-only: relaunches a thrown bomb a frame after each enable, as the fire grenade does, once the shot has placed it.</summary>
public sealed class GalleryRelaunch : Behaviour
{
    public ThrowToTarget? thrower;

    protected override void OnEnable() => StartCoroutine(Relaunch());

    private System.Collections.IEnumerator Relaunch()
    {
        if (thrower is null) yield break;
        thrower.enabled = false;
        yield return null;
        thrower.enabled = true;
    }
}
