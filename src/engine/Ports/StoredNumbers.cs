using System.Globalization;

namespace Sidings.Engine;

/// <summary>Numbers in the store. A value that is missing or no number reads as the fallback.</summary>
public static class StoredNumbers
{
    public static T ReadNumber<T>(this IKeyValueStore store, string key, T fallback) where T : INumber<T> =>
        T.TryParse(store.Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void WriteNumber<T>(this IKeyValueStore store, string key, T value) where T : INumber<T> =>
        store.Write(key, value.ToString(null, CultureInfo.InvariantCulture));
}
