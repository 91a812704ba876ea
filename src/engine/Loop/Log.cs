namespace Sidings.Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that nothing else will handle.</summary>
    public static void Exception(Exception exception)
    {
        Write(LogLevel.Error, exception.Message, exception);
        World.Current.ReportUncaught(exception);
    }

    /// <summary>Runs game code so that its failure is logged and stops nothing else.</summary>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception e)
        {
            Exception(e);
        }
    }

    public static void Guard(Action action) => Guard(action, static a => a());

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        World.Current.Platform.Log.Write(level, message, exception);
}
