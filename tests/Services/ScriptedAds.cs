/*
 * Plays the ad network for the service tests. Calls from the game only raise counters, and nothing
 * follows from them until the test sets Ready or raises an event, so loading, readiness and
 * showing can be driven apart.
 */
using Sidings.Services;

namespace Sidings.Tests;

/// <summary>An ad network that does nothing by itself: it counts what it is asked, and the test raises its events.</summary>
internal sealed class ScriptedNetwork(IBannerAds banners) : IAdNetwork
{
    public event Action? Started;

    public ScriptedAds Inter { get; } = new();

    public ScriptedAds Reward { get; } = new();

    public IFullScreenAds Interstitials => Inter;

    public IFullScreenAds Rewarded => Reward;

    public IBannerAds Banners => banners;

    public void Start(string key) { }

    /// <summary>
    /// Throws when nothing has subscribed, so the game must have hooked up its handler first.
    /// </summary>
    public void FinishStarting() => Started!();
}

internal sealed class ScriptedAds : IFullScreenAds
{
    public AdEvents Events { get; } = new();

    public bool Ready { get; set; }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public void Load(string unit) => Loads++;

    /// <summary>
    /// The unit is ignored: one flag answers for all units of this ad kind.
    /// </summary>
    public bool IsReady(string unit) => Ready;

    public void Show(string unit) => Shows++;

    public void FailToDisplay() => Events.DisplayFailed!(new(AdFailureCode.Unknown, "scripted"));

    public void Pay(string format, double revenue) => Events.RevenuePaid!("asked", new("net", "unit", format, revenue));
}
