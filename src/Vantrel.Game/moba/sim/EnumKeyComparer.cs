using System.Runtime.CompilerServices;

namespace VantrelGame;

/// <summary>
/// Compares int-based enum keys as their numbers. Precompiled code of the default enum comparer boxes both keys on
/// each look-up, which made the match's lane, tower and monster tables allocate megabytes a match.
/// </summary>
public sealed class EnumKeyComparer<T> : IEqualityComparer<T>
    where T : struct, Enum
{
    public static readonly EnumKeyComparer<T> Instance = new();

    private EnumKeyComparer()
    {
    }

    public bool Equals(T x, T y) => Unsafe.BitCast<T, int>(x) == Unsafe.BitCast<T, int>(y);

    public int GetHashCode(T value) => Unsafe.BitCast<T, int>(value);
}
