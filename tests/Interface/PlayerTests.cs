/*
 * Checks what is kept for the player: energy and its refill over time, completed levels, and the
 * sound and music settings. Stored values are planted through Game.Returning before the game
 * starts, and the fake clock is then moved by hand, so no test waits in real time. A frame has to
 * be stepped after each clock change before the game reacts to it. Energy refills by one every
 * five minutes up to 20.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Sidings.Content;

namespace Sidings.Tests;

public sealed class PlayerTests
{
    private const string Stamp = PlayerData.KeyLastTimeEnergyIncrease;

    /// <summary>The host's clock starts at 10:00:00 on that day.</summary>
    [Theory]
    [InlineData("15", "03/05/2024 09:47:30", 17)]
    [InlineData("15", "03/01/2024 10:00:00", 20)]
    [InlineData("25", "03/01/2024 10:00:00", 25)]
    [InlineData("15", "03/06/2024 10:00:00", 15)]
    [InlineData("15", "yesterday", 15)]
    [InlineData("15", "12/31/9999 23:59:59", 15)]
    [InlineData("-2000000000", "01/01/0001 00:00:00", 20)]
    public void ScrewsRefillWhileTheGameIsClosed(string stored, string stamp, int energy)
    {
        using var game = new Game(Game.Returning((PlayerData.KeyEnergy, stored), (Stamp, stamp)));
        // Below the cap the countdown starts at a full five minutes: the 2.5 minutes left over in
        // the first row are not carried into the new session. At or above the cap the text is
        // empty.
        Assert.Equal((energy, energy < 20 ? "5m " : ""), (game.Player.Energy, game.Player.GetTimeRecoveryEnergyRemaining()));
    }

    [Fact]
    public void PeriodsFollowOneAnotherUpToTheCap()
    {
        using var game = new Game(Game.Returning());
        var bar = game.Ui<UICPlayerResource>();
        game.Player.ConsumeEnergy(3);
        // 610 seconds are two periods and 10 seconds, so 17 becomes 19. While the game runs the
        // remainder does count: the stamp moves to 10:10:00 and 4m 50s are left.
        game.Clock.Advance(TimeSpan.FromSeconds(610));
        game.Step(3);
        Assert.Equal(("19/20", "03/05/2024 10:10:00"), (bar.TextEnergy.Text, game.Store.Read(Stamp)));
        Assert.EndsWith("<color=green>4m 50s </color>", bar.TextEnergyRecoveryInfo.Text);
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Step(9);
        Assert.Equal(("20/20", ""), (bar.TextEnergy.Text, bar.TextEnergyRecoveryInfo.Text));
    }

    [Fact]
    public void WhenSummerTimeEndsTheNextScrewIsStillAtMostAPeriodAway()
    {
        using var game = new Game(Game.Returning(), devices => { ((FakeTimeProvider)devices.Clock).SetLocalTimeZone(SummerUntil1102); return devices; });
        var bar = game.Ui<UICPlayerResource>();
        game.Player.ConsumeEnergy(1);
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        game.Step();
        // The local clock has gone back about an hour, past the stamp of the period.
        Assert.Equal(DateTime.Parse("03/05/2024 10:03:00", CultureInfo.InvariantCulture), game.Clock.GetLocalNow().DateTime, TimeSpan.FromSeconds(30));
        // The period was stamped at 11:00 local time and the clock now reads 10:03. Plain
        // subtraction would promise 62 minutes, but the wait is held to one period.
        Assert.EndsWith("<color=green>5m </color>", bar.TextEnergyRecoveryInfo.Text);
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Step();
        Assert.Equal("20/20", bar.TextEnergy.Text);
    }

    /// <summary>An hour ahead of the host's clock until 11:02 local time on its first day, when the local clock goes back to 10:02.</summary>
    private static readonly TimeZoneInfo SummerUntil1102 = TimeZoneInfo.CreateCustomTimeZone("Summer until 11:02", TimeSpan.Zero, "Summer until 11:02", "Winter", "Summer",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 10, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 11, 2, 0), 3, 5)),
    ]);

    [Fact]
    public void WithoutScrewsAPopupBlocksTheLevelUntilAWatchedAdvertisementPays()
    {
        using var game = new Game(Game.Returning((PlayerData.KeyEnergy, "0")), scene: "LoadingScene");
        game.Open(1, 1);
        game.Draw((1, 1));
        string board = Sketch.Show();
        foreach (var button in new[] { game.Screen.m_ShowHintButton, game.Screen.m_PlayButton })
        {
            // Closes the popup left by the previous button, so that each button has to open it by
            // itself. In the first round there is nothing to close.
            UIGame.Instance.CloseUI<UICPopupNotEnoughScrew>();
            game.Click(button);
            Assert.True(game.IsOpen<UICPopupNotEnoughScrew>() && game.IsEditing);
        }
        // Neither this drag nor Escape may reach the level, or the popup, while the popup is open.
        game.Draw((0, 2), (2, 2));
        game.Press(Key.Escape);
        Assert.Equal(board, Sketch.Show());

        game.Click(game.Ui<UICPopupNotEnoughScrew>().ButtonClaim);
        // The advertisement must be watched for five seconds before it pays. Escape then closes
        // it, and the popup goes away with the energy raised from 0 to 5.
        game.Run(6);
        game.Press(Key.Escape);
        game.RunUntil(() => !game.IsOpen<UICPopupNotEnoughScrew>(), 1);
        Assert.Equal((5, true), (game.Player.Energy, game.IsEditing));
    }

    [Theory]
    [InlineData("1.0.8", new[] { 101, -97 })]
    [InlineData("1.0.7", new int[0])]
    public void ProgressIsReadLenientlyButOnlyFromThisDataVersion(string version, int[] completed)
    {
        // Entries are separated by colons. The empty one and "abc" are skipped, and the space
        // before -97 is accepted. A level is stored as chapter * 100 + level, so chapter -1, level
        // 3 is -100 + 3 = -97. Under another data version the list is ignored and the player
        // counts as new.
        using var game = new Game(Game.Returning((PlayerData.KeyDataVersion, version), (PlayerData.KeyLevelComplete, "101::abc: -97")));
        Assert.Equal(completed, game.Player.LevelCompleteList);
        Assert.Equal((completed is [], completed is not []), (game.Player.FirstTimeOpen, game.Player.IsCompletedLevel(-1, 3)));
    }

    [Fact]
    public void TheSoundSwitchSilencesCarsThatAreAlreadyRunning()
    {
        using var game = new Game(Game.Returning());
        // These voices are already playing on the map and are collected once, so the loop proves
        // that the switch changes running sounds and not just later ones.
        var wheels = game.Audio.Voices.FindAll(voice => voice.Clip == Sounds.Running);
        Assert.NotEmpty(wheels);
        game.Click(game.Ui<UICMainMenu>().SettingButton);
        var toggle = game.Ui<UICSetting>().SoundFxButton;
        foreach (float gain in new[] { 0, 1 })
        {
            // Gives the handle time to settle before its position is checked. The first round
            // switches the sound off, the second on again.
            game.Run(0.3);
            Assert.True(((UiRect)toggle.ImageFill.Parent!).Contains(toggle.ImageHandle.Position.AsVector2()));
            game.Click(toggle);
            Assert.All(wheels, voice => Assert.Equal(gain, voice.Gain));
        }
        UIGame.Instance.CloseUI<UICSetting>();
        game.Open(1, 1);
        Assert.DoesNotContain(game.Audio.Voices, voice => voice.Clip == Sounds.Running && voice.IsPlaying);
    }

    [Fact]
    public void MusicFadesOutAndTheNextTrackIn()
    {
        using var game = new Game(Game.Returning());
        (AudioType, float) Playing() => game.Audio.Voices.Where(voice => voice.IsPlaying)
            .Join(Sounds.Music, voice => voice.Clip, track => track.AudioClip, (voice, track) => (track.AudioType, voice.Gain)).Single();
        // Playing uses Single, which throws unless exactly one music voice is active, so the two
        // tracks must not overlap at either check. One second into the four-second change the old
        // track is down to 0.25, and by 4.1 seconds the new one is at full gain.
        AudioManager.Instance.ChangeMusic(AudioType.BgmGamePlay, 4);
        game.Run(1);
        Assert.Equal((AudioType.BgmLevelSelect, 0.25f), Playing());
        game.Run(3.1);
        Assert.Equal((AudioType.BgmGamePlay, 1f), Playing());
    }
}
