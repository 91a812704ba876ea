/*
 * Assembles the services the game expects from outside out of local parts. One journal serves both
 * the reporting and the review prompt, one stage serves both kinds of full-screen advertisement,
 * and a single reporting object fills four roles.
 */
using Sidings.Services;

namespace Sidings.Content;

/// <summary>The outside services as a desktop has them: two files in the saves folder, and the game's own advertisements.</summary>
public static class LocalServices
{
    public static OutsideServices Create()
    {
        var platform = World.Current.Platform;
        var journal = new EventJournal(platform.SavesFolder, platform.Clock);
        var reporting = new LocalReporting(journal);
        // Shared by cards and banners, so both advance the same round. Next() is called inside the
        // lambdas, which gives each new view its own poster.
        var posters = new PosterRound();
        var stage = new AdStage(() => AdViews.Card(posters.Next()));
        return new OutsideServices
        {
            Ads = new LocalAdNetwork(stage, new LocalBannerAds((edge, background) => AdViews.Banner(posters.Next(), edge, background))),
            AppOpenAds = new LocalAppOpenAds(stage),
            Analytics = reporting,
            Attribution = reporting,
            GameServices = reporting,
            Crashes = reporting,
            RemoteConfig = new LocalRemoteConfig(platform.SavesFolder, platform.Clock),
            Review = new LocalReviewPrompt(journal, ReviewDialog.Ask),
        };
    }
}
