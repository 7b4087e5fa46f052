namespace Korvex.Game.Core.Drop;

/// <summary>How a body drops through a one-way platform: by leaving the one-way layers out, or by ignoring the platform's collider.</summary>
public enum DetachmentMethods { Layer = 0, Object = 1 }
