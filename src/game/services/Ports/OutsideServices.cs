namespace Sidings.Services;

/// <summary>Everything the service layer asks of the outside. It is connected once per run, before the service objects are created.</summary>
public sealed record OutsideServices
{
    private static readonly WorldLocal<OutsideServices?> connected = new(() => null);

    public static bool IsConnected => connected.Value is not null;

    public static OutsideServices Current => connected.Value ?? throw new InvalidOperationException("No outside services are connected.");

    public required IAdNetwork Ads { get; init; }

    public required IAppOpenAds AppOpenAds { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required ICrashReporter Crashes { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IGameServices GameServices { get; init; }

    public required IReviewPrompt Review { get; init; }

    public void Connect() => connected.Value = this;
}
