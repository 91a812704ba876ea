namespace Sidings.Services;

/// <summary>Hears the game's own events, once it has started.</summary>
public interface IGameServices
{
    Task Start();

    void Record(string name, IReadOnlyDictionary<string, object>? parameters);
}
