/*
 * Forwards events and player properties to the analytics service and keeps exceptions away from
 * callers. Each public method ends in Attempt, which looks up the current service, makes the call
 * and returns the exception, if any, as a value.
 */
using Sidings.Services;

namespace KVO;

/// <summary>Makes the analytics calls so that no failure of theirs reaches the game.</summary>
public sealed class FirebaseAnalyticsManager
{
    public void LogEvent(string eventName) => LogEvent(eventName, []);

    public void LogEvent(string eventName, EventParameter[] parameters)
    {
        // This overload logs the failure's message. The single-value overloads and SetUserProperty
        // drop the returned exception silently.
        if (Attempt(service => service.Record(eventName, parameters)) is { } failure) Log.Info("EX " + failure.Message);
    }

    public void LogEvent(string eventName, string parameterName, double value) => Attempt(service => service.Record(eventName, new EventParameter(parameterName, value)));

    public void LogEvent(string eventName, string parameterName, int value) => Attempt(service => service.Record(eventName, new EventParameter(parameterName, value)));

    public void SetUserProperty(string propertyName, string property) => Attempt(service => service.DescribePlayer(propertyName, property));

    private static Exception? Attempt(Action<IAnalytics> call)
    {
        try
        {
            // The service lookup sits inside the try as well, so a failure to obtain the service
            // is caught like a failed call.
            call(OutsideServices.Current.Analytics);
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
