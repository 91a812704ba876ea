/*
 * Imitates app-open ads with local cards on the shared stage. Load answers after a delay with
 * either an ad or a failure, and a shown ad relays the card's events to its own. Pausing and
 * resuming the world is reported as going to the background and coming back.
 */
namespace Sidings.Services;

/// <summary>On a desktop the game is in the background while it is minimised. A loaded ad can be shown once.</summary>
public sealed class LocalAppOpenAds : IAppOpenAds
{
    private readonly AdStage stage;

    public LocalAppOpenAds(AdStage stage)
    {
        this.stage = stage;
        World.Current.Paused += paused => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground);
    }

    public event Action<AppState>? AppStateChanged;

    /// <summary>The card fits any window, so the orientation makes no difference.</summary>
    public void Load(string unit, AdOrientation orientation, Action<IAppOpenAd?, AdFailure?> done) => LoadSoon(unit, done).Forget();

    private async Task LoadSoon(string unit, Action<IAppOpenAd?, AdFailure?> done)
    {
        await Wait.Milliseconds(null, AdStage.LoadMilliseconds);
        if (unit == "") done(null, new(AdFailureCode.NoUnit, "No ad unit is set."));
        else done(new Ad(stage, unit), null);
    }

    private sealed class Ad(AdStage stage, string unit) : IAppOpenAd
    {
        private bool used;

        public event Action? Opened, Counted, Clicked, Closed;

        public event Action<AdFailure>? FailedToOpen;

        public event Action<long, string>? Paid;

        /// <summary>
        /// False while any card is on the stage, whichever kind of ad put it there.
        /// </summary>
        public bool CanShow => !used && !stage.IsTaken;

        public string Description => "a card for one of the game's chapters";

        public void Show() => ShowSoon().Forget();

        private async Task ShowSoon()
        {
            await Wait.NextFrame(null);
            // Checked after the wait, as things may change within that frame. Of two quick Show
            // calls, the first uses the ad and the second fails with NotLoaded.
            if (!CanShow)
            {
                FailedToOpen?.Invoke(used ? AdStage.NotLoaded : AdStage.Taken);
                return;
            }
            used = true;
            // The handlers of Opened, Counted, Clicked and Closed are copied here, so one added
            // later is not called. Paid is looked up when it is raised.
            stage.Present(unit, "APP_OPEN", rewarded: false, new AdEvents
            {
                Displayed = Opened + Counted,
                RevenuePaid = (_, _) => Paid?.Invoke(0, "USD"),
                Clicked = Clicked,
                Hidden = Closed,
            });
        }
    }
}
