namespace Korvex.Engine.UI;

/// <summary>Keeps a child out of its parent's layout group.</summary>
public sealed class LayoutIgnore : Component
{
}
