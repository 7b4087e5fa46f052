namespace Korvex.Dev.Run;

/// <summary>
/// Takes a card of the perk pick popup with pointer clicks, as a player would, on the headless host: the run's
/// first supply opens one and the level stays paused until a pick. Used by tests and benchmarks.
/// </summary>
public static class PerkOfferTaker
{
    public static void Take(PerkType? perk = null, int maxFrames = 60 * 5)
    {
        Until(() => UIInGameSelectPerkSlot.Current is { IsOpen: true }, "the perk popup", maxFrames);
        var popup = UIInGameSelectPerkSlot.Current!;
        var previous = Input.Source;
        var pointer = new ScriptedInputSource();
        Input.Source = pointer;
        try
        {
            Until(() => popup.AllDone, "the perk reels", 60 * 3);
            var card = popup.items.Find(i => i.isActiveAndEnabled && i.CanSelect && (perk is null || i.PerkType == perk))
                ?? throw new DriverFailure($"the perk popup shows no card of {perk?.ToString() ?? "any perk"} that can be taken");
            var at = UIScreen.ToScreen(new Vector2(card.button!.transform.position.X, card.button.transform.position.Y));
            pointer.MovePointer(at);
            HeadlessHost.Step();
            pointer.PointerDown();
            HeadlessHost.Step();
            pointer.PointerUp();
            HeadlessHost.Step();
            Until(() => !popup.IsOpen && Time.timeScale == 1f, "the perk popup to close", 60 * 3);
        }
        finally
        {
            Input.Source = previous;
        }
    }

    private static void Until(Func<bool> condition, string what, int maxFrames)
    {
        if (!HeadlessHost.RunUntil(condition, maxFrames)) throw new TimeoutException($"timed out waiting for {what}");
    }
}
