namespace Korvex.Engine.UI;

/// <summary>Marks a canvas (root or sorting on its own) whose graphics take the pointer.</summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>When false the canvas draws but the pointer passes through it.</summary>
    public bool enabled = true;
}
