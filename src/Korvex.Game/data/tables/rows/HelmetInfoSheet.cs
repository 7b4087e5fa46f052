namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 34 (<c>HelmetInfos</c>), keyed by <c>id</c>; read by EquipmentController, EquipmentInf, GachaController, Mileage, ShopMileageController.</summary>
public sealed class HelmetInfoSheet : GuardInfoSheet<HelmetInfoSheet>;
