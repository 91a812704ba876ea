using System.Globalization;

namespace Sidings.Services;

public enum RemoteSource { None, Default, Server }

/// <summary>The value of one remote key. It is text, which the reader takes as a boolean or a number.</summary>
public sealed record RemoteValue(string Text, RemoteSource Source)
{
    public static readonly RemoteValue Missing = new("", RemoteSource.None);

    /// <summary>The empty text reads as false.</summary>
    public bool TryGetBoolean(out bool value)
    {
        string word = Text.ToLowerInvariant();
        value = word is "1" or "true" or "t" or "yes" or "y" or "on";
        return value || word is "0" or "false" or "f" or "no" or "n" or "off" or "";
    }

    /// <summary>Only finite numbers count: a cooldown of NaN or infinity would never run out.</summary>
    public bool TryGetNumber(out double value) =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    public bool BooleanOr(bool fallback) => TryGetBoolean(out bool value) ? value : fallback;

    public double NumberOr(double fallback) => TryGetNumber(out double value) ? value : fallback;
}
