using SDK;
using Sidings.Content;
using Sidings.Services;

namespace Sidings.Tests;

/// <summary>The game's service objects, with the ad network and the reporting services played by the test.</summary>
internal sealed class ServiceHost : Host
{
    /// <param name="remote">The text of the remote file.</param>
    /// <param name="started">False leaves start-up waiting for <see cref="ScriptedReporting.Check"/>.</param>
    public ServiceHost(string? remote = null, bool started = true, PlatformKind kind = PlatformKind.Desktop, Func<OutsideServices, OutsideServices>? change = null)
        : base(platform => platform with { Kind = kind })
    {
        if (remote is not null) File.WriteAllText(RemoteFile, remote);
        var local = LocalServices.Create();
        Network = new(local.Ads.Banners);
        var outside = local with { Ads = Network, Analytics = Reporting, Attribution = Reporting, GameServices = Reporting };
        Load(() => ServiceObjects.Create(change?.Invoke(outside) ?? outside));
        if (started) FinishStartUp();
    }

    public ScriptedNetwork Network { get; }

    public ScriptedReporting Reporting { get; } = new();

    public AdsManager Ads => Find<AdsManager>();

    public string RemoteFile => Path.Combine(World.Platform.SavesFolder, LocalRemoteConfig.FileName);

    public void FinishStartUp()
    {
        Reporting.Check.SetResult(Availability.Available);
        Step(4);
    }

    public void WatchReward(Action? success = null)
    {
        Ads.ShowRewardVideo("popup", success);
        Network.Reward.Events.Displayed!();
        Network.Reward.Events.RewardEarned!();
        Network.Reward.Events.Hidden!();
        Step();
    }
}
