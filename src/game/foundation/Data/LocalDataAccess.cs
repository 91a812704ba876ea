/*
 * Maps typed values onto the platform's key-value store, which is looked up anew at each access.
 * Writing picks the format by the value, reading by T or the default, so read a key as the type it
 * was written with.
 */
namespace JX.DesignPattern;

/// <summary>Keeps ints, floats, texts and bools (as 1 and 0) in the player's store.</summary>
public sealed class LocalDataAccess : IDataAccess
{
    private static IKeyValueStore Store => World.Current.Platform.Store;

    public void SetData<T>(string dataKey, T value)
    {
        // A null text or a value of another type matches no case, and nothing is written.
        switch (value)
        {
            case int number: Store.WriteNumber(dataKey, number); break;
            case float number: Store.WriteNumber(dataKey, number); break;
            case bool flag: Store.WriteNumber(dataKey, flag ? 1 : 0); break;
            case string text: Store.Write(dataKey, text); break;
        }
    }

    public T GetData<T>(string dataKey, T defaultValue)
    {
        // Texts are told by T, because a null default would match no case below.
        if (typeof(T) == typeof(string)) return Store.Read(dataKey) is T text ? text : defaultValue;
        switch (defaultValue)
        {
            case int number: return (T)(object)Store.ReadNumber(dataKey, number);
            case float number: return (T)(object)Store.ReadNumber(dataKey, number);
            case bool flag: return (T)(object)(Store.ReadNumber(dataKey, flag ? 1 : 0) != 0);
            default:
                Log.Error("Unsupported data type.");
                return defaultValue;
        }
    }

    public void ClearAllData() => Store.DeleteAll();
}
