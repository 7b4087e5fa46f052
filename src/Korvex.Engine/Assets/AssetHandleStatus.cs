/*
 * Gives a load's outcome; an AssetHandle shows None until Finish runs.
 */
namespace Korvex.Engine.Assets;

public enum AssetHandleStatus { None = 0, Succeeded = 1, Failed = 2 }
