namespace Sidings.Services;

public enum Availability { Available, Disabled, Missing }

public interface IAnalytics
{
    /// <summary>Looks for what the service needs on this device, and mends what it can.</summary>
    Task<Availability> CheckAvailability();

    void Record(string name, params EventParameter[] parameters);

    void DescribePlayer(string property, string value);
}

/// <summary>A named text, integer or double.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
