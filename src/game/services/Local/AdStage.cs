namespace Sidings.Services;

/// <summary>Where the local advertisements appear, one at a time.</summary>
public sealed class AdStage(Func<AdCard> nextCard)
{
    internal const string Network = "house";

    /// <summary>How long an ad takes to load. Start-up is over by then, so that the first loads are reported too.</summary>
    internal const int LoadMilliseconds = 250;

    internal static readonly AdFailure Taken = new(AdFailureCode.ScreenTaken, "Another advertisement is on screen.");
    internal static readonly AdFailure NotLoaded = new(AdFailureCode.NotLoaded, "No advertisement is loaded.");

    private AdCard? card;

    internal bool IsTaken => card.Exists();

    internal void Present(string unit, string format, bool rewarded, AdEvents events)
    {
        card = nextCard();
        card.Play(rewarded, events);
        events.Displayed?.Invoke();
        events.RevenuePaid?.Invoke(unit, new(Network, unit, format, 0));
    }
}
