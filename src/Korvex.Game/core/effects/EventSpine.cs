namespace Korvex.Game.Core.Effects;

/// <summary>A named animation event and the response it fires.</summary>
[Serializable]
public class EventSpine
{
    public string eventName = "";
    public UIEvent OnMatch = new();
}
