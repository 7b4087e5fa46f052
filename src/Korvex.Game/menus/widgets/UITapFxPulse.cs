namespace Korvex.Game.Menus.Widgets;

/// <summary>The tap effect's look: a spark that grows and fades in real time, restarted at every spawn.</summary>
public sealed class UITapFxPulse : Behaviour, IPoolListener
{
    public const float Seconds = 0.4f;

    public Image? image;
    private float _age;

    public void OnSpawned(SpawnPool pool)
    {
        _age = 0f;
        Apply();
    }

    public void OnDespawned(SpawnPool pool) => _age = Seconds;

    protected override void Update()
    {
        _age += Time.unscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        var t = Math.Clamp(_age / Seconds, 0f, 1f);
        transform.localScale = new Vector3(0.5f + t, 0.5f + t, 1f);
        if (image is not null) image.color = image.color.WithAlpha(1f - t);
    }
}
