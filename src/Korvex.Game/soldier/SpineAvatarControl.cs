using System.Numerics;
using Korvex.Engine.Core;

namespace Korvex.Game.Soldier;

/// <summary>Aims the soldier's gun arm; the aim bone goes back to its first local position on a reset.</summary>
public class SpineAvatarControl : Behaviour
{
    public Transform? aimBone;
    private Vector3 _initialLocal;

    protected override void Awake() => _initialLocal = aimBone?.localPosition ?? Vector3.Zero;

    public void ResetAim()
    {
        if (aimBone is not null) aimBone.localPosition = _initialLocal;
    }
}
