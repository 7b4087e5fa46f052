namespace Korvex.Game.Soldier.Effects;

/// <summary>The one line a failed undo of an effect writes, so a broken hook is seen without stopping the others.</summary>
internal static class EffectLog
{
    public static void RemovalFailed(Behaviour holder, object type, Exception e)
    {
        var name = holder.IsDestroyed ? holder.GetType().Name : $"{holder.gameObject.name}/{holder.GetType().Name}";
        Debug.LogError($"Removing effect {type} on {name} failed: {e.Message}");
        Debug.LogException(e);
    }
}
