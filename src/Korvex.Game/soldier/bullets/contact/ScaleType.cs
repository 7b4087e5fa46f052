namespace Korvex.Game.Soldier.Bullets.Contact;

/// <summary>One uniform scale, or separate x and y scales.</summary>
public enum ScaleType { Both = 0, Vector = 1 }
