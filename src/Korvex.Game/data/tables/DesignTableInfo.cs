namespace Korvex.Game.Data.Tables;

/// <summary>One design table: its place in the load order, its array field and its row type.</summary>
public sealed record DesignTableInfo(int Order, string ArrayField, Type RowType, string KeyField);
