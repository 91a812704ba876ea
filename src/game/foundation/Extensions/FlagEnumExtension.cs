/*
 * Folds the given values into one int mask and compares it with the origin's bits. With no values
 * the mask is 0, so ContainsAll is true and ContainsAtLeastOne false.
 */
namespace JX.Utility;

/// <summary>Bit tests on enumerations. Several values are combined with OR first.</summary>
public static class FlagEnumExtension
{
    public static bool ContainsAll<T>(this T origin, params T[] values) where T : Enum => (origin.ToBits() & Combine(values)) == Combine(values);

    public static bool ContainsAtLeastOne<T>(this T origin, params T[] values) where T : Enum => (origin.ToBits() & Combine(values)) != 0;

    public static bool ContainsOnly<T>(this T origin, params T[] values) where T : Enum => origin.ToBits() == Combine(values);

    /// <summary>
    /// Keeps the low 32 bits; a uint flag at bit 31 becomes negative instead of throwing.
    /// </summary>
    internal static int ToBits(this Enum value) => unchecked((int)Convert.ToInt64(value));

    private static int Combine<T>(T[] values) where T : Enum => values.Aggregate(0, (bits, value) => bits | value.ToBits());
}
