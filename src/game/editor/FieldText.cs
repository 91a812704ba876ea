namespace Sidings.Editor;

internal static class FieldText
{
    /// <summary>What an empty field counts as.</summary>
    public const string Blank = "1";

    /// <summary>Null for a text that is no whole number.</summary>
    public static int? ToNumber(string text) => int.TryParse(text == "" ? Blank : text, out int number) ? number : null;
}
