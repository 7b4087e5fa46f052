namespace Korvex.Engine.UI;

/// <summary>
/// Gives the grid the item to show at an index (row and column given too): take one with
/// <see cref="RecyclingGridView.GetItem"/> from the template it should be, fill it, return it.
/// </summary>
public delegate GameObject GridItemProvider(RecyclingGridView grid, int index, int row, int column);
