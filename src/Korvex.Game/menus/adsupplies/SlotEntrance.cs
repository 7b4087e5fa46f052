namespace Korvex.Game.Menus.AdSupplies;

/// <summary>The slots' entrance: slot i starts 150 × (i + 1) to the right and slides back over 0.25 s after 0.1 × i s, fading in.</summary>
public static class SlotEntrance
{
    public static void Play(IReadOnlyList<Behaviour> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var t = items[i].transform;
            var group = items[i].gameObject.GetComponent<CanvasGroup>();
            TweenRunner.Complete(t);
            var home = t.localPosition;
            var shift = 150f * (i + 1);
            t.localPosition = home + new Vector3(shift, 0, 0);
            t.LocalMoveXTo(home.X, 0.25f).WithDelay(0.1f * i).WithTarget(t);
            if (group is null) continue;
            group.alpha = 0f;
            TweenRunner.To(() => group.alpha, a => group.alpha = a, 1f, 0.25f).WithDelay(0.1f * i).WithTarget(t);
        }
    }
}
