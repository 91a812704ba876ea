using System.Globalization;

namespace Sidings.Interface;

// Energy, shown as screws, refills by the local wall clock, also while the game is closed.
public sealed partial class PlayerData
{
    private CancellationTokenSource? CancellationTokenSource1;

    /// <summary>The end of the period that <see cref="LastTimeEnergyIncrease"/> starts.</summary>
    private DateTime nextScrew;

    /// <summary>The countdown is asked for in every step, but changes only once a second.</summary>
    private (long Seconds, string Text) countdown = (0, "0s");

    /// <summary>The cap of the refill. Advertisements may pass it.</summary>
    public int MaxEnergy { get; set; }

    /// <summary>Seconds per screw.</summary>
    public int AutoIncreaseEnergyTime { get; set; }

    public int Energy { get; private set; }

    /// <summary>The start of the current period, as stored.</summary>
    public string LastTimeEnergyIncrease { get; private set; } = "";

    public Action<int>? OnEnergyChangeCallback { get; set; }

    public bool IsStartAutoIncreaseEnergy => CancellationTokenSource1 is not null;

    private static DateTime Now => World.Platform.Clock.GetLocalNow().DateTime;

    private TimeSpan Period => TimeSpan.FromSeconds(AutoIncreaseEnergyTime);

    public bool IsEnoughEnergy(int value) => Energy >= value;

    public bool IsFullEnergy() => Energy >= MaxEnergy;

    public void ConsumeEnergy(int value)
    {
        Energy -= value;
        OnEnergyChange();
        if (!IsStartAutoIncreaseEnergy && !IsFullEnergy()) StartAutoIncreaseEnergy();
    }

    public void AddEnergy(int value)
    {
        Energy = int.CreateSaturating((long)Energy + value);
        OnEnergyChange();
        if (IsFullEnergy()) StopAutoIncreaseEnergy();
    }

    /// <summary>Empty at or above the cap.</summary>
    public string GetTimeRecoveryEnergyRemaining()
    {
        if (IsFullEnergy()) return "";
        var remaining = nextScrew - Now;
        if (remaining > Period) remaining = Period; // the refill starts the period again later in this step
        if ((long)remaining.TotalSeconds != countdown.Seconds) countdown = ((long)remaining.TotalSeconds, remaining.ToStringReadable());
        return countdown.Text;
    }

    public string GetAutoIncreaseEnergyTime() => Period.ToStringReadable();

    /// <summary>Begins a whole new period now.</summary>
    public void StartAutoIncreaseEnergy()
    {
        CancellationTokenSource1 = CancellationTokenSource1.Renew();
        StampPeriod(Now);
        Wait.EveryFrame(this, Refill, CancellationTokenSource1.Token).Forget();
    }

    public void StopAutoIncreaseEnergy() => CancellationTokenSource1 = CancellationTokenSource1.End();

    private static string TextOf(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    private void LoadOfflineEnergyGain()
    {
        ReadStamp(Data.GetData(KeyLastTimeEnergyIncrease, TextOf(Now)));
        for (var due = nextScrew; due <= Now && !IsFullEnergy(); due += Period) AddEnergy(1);
        if (!IsFullEnergy()) StartAutoIncreaseEnergy();
    }

    /// <summary>At most one screw a step, and each period starts where the last one ended.</summary>
    private void Refill()
    {
        // A local clock set back, as when summer time ends, would hold the screw back by as much: the period starts again now instead.
        if (nextScrew - Now > Period) StampPeriod(Now);
        if (nextScrew <= Now)
        {
            AddEnergy(1);
            StampPeriod(nextScrew);
        }
        if (IsFullEnergy()) StopAutoIncreaseEnergy();
    }

    private void StampPeriod(DateTime start)
    {
        ReadStamp(TextOf(start));
        Data.SetData(KeyLastTimeEnergyIncrease, LastTimeEnergyIncrease);
    }

    /// <summary>A stamp that cannot be read, or added to, counts as now.</summary>
    private void ReadStamp(string stamp)
    {
        LastTimeEnergyIncrease = stamp;
        bool usable = DateTime.TryParse(stamp, CultureInfo.InvariantCulture, out var start) && start <= DateTime.MaxValue - Period;
        nextScrew = (usable ? start : Now) + Period;
    }

    private void OnEnergyChange()
    {
        Data.SetData(KeyEnergy, Energy);
        OnEnergyChangeCallback?.Invoke(Energy);
    }
}
