namespace Sidings.Tests;

public sealed class RecordingLog : ILogSink
{
    private readonly List<string> errors = [];

    /// <summary>Every message, whatever its level.</summary>
    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string message, Exception? exception)
    {
        Lines.Add(message);
        if (level == LogLevel.Error) errors.Add(exception?.ToString() ?? message);
    }

    /// <summary>The errors so far, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
