namespace Sidings.Services;

/// <summary>Hears the events by which campaigns are judged.</summary>
public interface IAttribution
{
    void Send(string name, IReadOnlyDictionary<string, string>? values);

    /// <summary>Writes a line to the service's own log.</summary>
    void Note(string tag, string text);
}
