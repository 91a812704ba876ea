/*
 * Holds the texts in a dictionary, so they last only as long as the instance.
 */
namespace Sidings.Engine;

public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, string> values = [];

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, string value) => values[key] = value;

    public void DeleteAll() => values.Clear();
}
