namespace Sidings.Engine;

/// <summary>Texts by key, kept between runs.</summary>
public interface IKeyValueStore
{
    string? Read(string key);

    void Write(string key, string value);

    void DeleteAll();
}
