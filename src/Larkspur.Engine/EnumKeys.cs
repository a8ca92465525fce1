using System.Runtime.CompilerServices;

namespace Larkspur.Engine;

/// <summary>
/// Compares the values of an enum without boxing them. In code compiled ahead of time, as the published game is, the default
/// comparer of an enum boxes each key that a dictionary hashes, which makes garbage in every frame that looks one up.
/// </summary>
[ProcessWide]
public sealed class EnumKeys<T> : IEqualityComparer<T>
    where T : struct, Enum
{
    public static readonly EnumKeys<T> Instance = new();

    private EnumKeys()
    {
    }

    public bool Equals(T x, T y) => Bits(x) == Bits(y);

    public int GetHashCode(T value) => Bits(value).GetHashCode();

    private static long Bits(T value) => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, byte>(ref value),
        2 => Unsafe.As<T, short>(ref value),
        4 => Unsafe.As<T, int>(ref value),
        _ => Unsafe.As<T, long>(ref value),
    };
}
