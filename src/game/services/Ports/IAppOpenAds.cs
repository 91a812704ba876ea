namespace Sidings.Services;

public enum AppState { Background, Foreground }

public enum AdOrientation { Portrait, Landscape }

/// <summary>Supplies the advertisement for a return to the game. It answers on the main thread, never inside the call that asked.</summary>
public interface IAppOpenAds
{
    event Action<AppState>? AppStateChanged;

    void Load(string unit, AdOrientation orientation, Action<IAppOpenAd?, AdFailure?> done);
}

public interface IAppOpenAd
{
    event Action? Opened;

    event Action<AdFailure>? FailedToOpen;

    event Action? Counted;

    /// <summary>With the value and its currency code.</summary>
    event Action<long, string>? Paid;

    event Action? Clicked;

    event Action? Closed;

    bool CanShow { get; }

    /// <summary>What the provider has to say about this ad, for the log.</summary>
    string Description { get; }

    void Show();
}
