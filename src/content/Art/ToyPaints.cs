namespace Sidings.Content;

/// <summary>The colours that all worlds share.</summary>
internal static class ToyPaints
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Ink = Color.Hex(0x23263A);
    public static readonly Color Iron = Color.Hex(0x454B60);
    public static readonly Color Stone = Color.Hex(0xA7A9B3);
    public static readonly Color Timber = Color.Hex(0xC48A4F);
    public static readonly Color Bark = Color.Hex(0x7D5236);
    public static readonly Color Sawn = Color.Hex(0xF0CF96);
    public static readonly Color Brass = Color.Hex(0xFFC93D);
    public static readonly Color Scarlet = Color.Hex(0xE2453C);
    public static readonly Color Glass = Color.Hex(0x3F6690);
    public static readonly Color Lamplight = Color.Hex(0xFFE08A);

    /// <summary>By group id; 0 is neutral.</summary>
    public static readonly Color[] Groups = [.. new[] { 0xC9CCD6, 0xFF8A1E, 0x9B5CF0, 0x14BFC9, 0xFF5FA8 }.Select(Color.Hex)];

    private static readonly Color[] Cars = [.. new[] { 0xF4433C, 0x2F8CF5, 0xFFC21F, 0x22B45E, 0xC055E0, 0xFF8040, 0x2CCFD0, 0xFF7FB5 }.Select(Color.Hex)];

    public static Color OfCar(int number) => number > 0 ? Cars[(number - 1) % Cars.Length] : Stone;
}
