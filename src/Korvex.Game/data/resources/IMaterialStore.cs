namespace Korvex.Game.Data.Resources;

/// <summary>A material store seen by kind, so the owner's operations by kind share one mapping.</summary>
internal interface IMaterialStore
{
    ref long Counter(int kind);
}
