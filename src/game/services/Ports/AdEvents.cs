namespace Sidings.Services;

/// <summary>What can happen to an advertisement, in the order in which it does. The game adds handlers; the provider calls them.</summary>
public sealed class AdEvents
{
    public Action? Loaded;
    public Action? LoadFailed;
    public Action? Displayed;
    public Action<AdFailure>? DisplayFailed;

    /// <summary>With the unit that was asked for.</summary>
    public Action<string, AdReceipt>? RevenuePaid;
    public Action? Clicked;
    public Action? RewardEarned;
    public Action? Hidden;
}

/// <param name="Revenue">In US dollars.</param>
public sealed record AdReceipt(string Network, string Unit, string Format, double Revenue);

public enum AdFailureCode { Unknown, NoUnit, NotLoaded, ScreenTaken }

public sealed record AdFailure(AdFailureCode Code, string Description);
