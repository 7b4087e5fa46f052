namespace Korvex.Game.Soldier.Effects;

/// <summary>An effect kind's number, read in place: through Convert the kind was boxed at every check.</summary>
public static class EffectKind
{
    public static bool Is<T>(T type, int value) where T : struct, Enum => System.Runtime.CompilerServices.Unsafe.SizeOf<T>() switch
    {
        1 => System.Runtime.CompilerServices.Unsafe.As<T, byte>(ref type) == value,
        2 => System.Runtime.CompilerServices.Unsafe.As<T, short>(ref type) == value,
        4 => System.Runtime.CompilerServices.Unsafe.As<T, int>(ref type) == value,
        _ => System.Runtime.CompilerServices.Unsafe.As<T, long>(ref type) == value,
    };
}
