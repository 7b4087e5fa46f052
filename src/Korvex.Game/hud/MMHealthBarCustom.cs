using System.Numerics;
using Korvex.Engine.Core;
namespace Korvex.Game.Hud;

/// <summary>A world health bar that stays upright at a fixed offset from its owner, whatever the owner's turn or flip; its bar can be hidden.</summary>
public sealed class MMHealthBarCustom : Behaviour
{
    public GameObject? _progressBar;
    public Vector3 HealthBarOffset = new(0f, 1f, 0f);

    public void Initialization() => _progressBar?.SetActive(true);

    public void ShowProgressBar(bool show) => _progressBar?.SetActive(show);

    protected override void LateUpdate()
    {
        if (_progressBar is null) return;
        var bar = _progressBar.transform;
        bar.position = transform.position + HealthBarOffset;
        bar.eulerAngles = Vector3.Zero;
    }
}
