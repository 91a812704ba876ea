/*
 * Holds the fixed colours that screens, icons and button styles share, so a change to one shows
 * wherever it is read: Accent, for instance, colours primary buttons, the border of a focused
 * number box, the logo and the locomotive.
 */
namespace Sidings.Content;

/// <summary>The interface's colours.</summary>
public static class Theme
{
    public static readonly Color Accent = Color.Hex(0xF2692E);
    public static readonly Color Paper = Color.Hex(0xFFF8EA);
    public static readonly Color PaperShade = Color.Hex(0xEFE2C8);
    public static readonly Color PaperEdge = Color.Hex(0xC9B48E);
    public static readonly Color Ink = Color.Hex(0x363A4F);
    public static readonly Color FaintInk = Color.Hex(0x7D7A80);
    public static readonly Color Night = Color.Hex(0x252B42);
    public static readonly Color Success = Color.Hex(0x3BA55C);
    public static readonly Color Danger = Color.Hex(0xDB3F4D);
    public static readonly Color Hard = Color.Hex(0x7A52C7);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
}
