namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 35 (<c>ArmorInfos</c>), keyed by <c>id</c>; read by EquipmentController, EquipmentInf, GachaController, Mileage, ShopMileageController.</summary>
public sealed class ArmorInfoSheet : GuardInfoSheet<ArmorInfoSheet>;
