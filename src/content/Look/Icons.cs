/*
 * Describes icons as SVG-style path strings in sprite layers, with y growing downwards. Pen makes
 * a single stroke and Solid a filled shape, while icons of several parts list their layers from
 * back to front. Layers without a colour take the tint of the image that shows them, so one icon
 * serves on light and dark buttons; fixed colours, as in Screw and Locomotive, stay as they are.
 * Circle returns text, so that circles can be joined to other paths and drawn in one layer.
 */
namespace Sidings.Content;

/// <summary>Vector icons on a 24-unit square.</summary>
public static class Icons
{
    public static readonly Sprite Play = Solid("M7 4.5L19.5 12L7 19.5Z");
    public static readonly Sprite Stop = Solid("M6 6H18V18H6Z");
    public static readonly Sprite Close = Pen("M6 6L18 18M18 6L6 18", 3.2f);
    public static readonly Sprite Plus = Pen("M12 5V19M5 12H19", 3.6f);
    public static readonly Sprite Check = Pen("M5 12.5L10 17.5L19 7.5", 3.8f);
    public static readonly Sprite Previous = Pen("M15 5L8 12L15 19", 3.2f);
    public static readonly Sprite Next = Pen("M9 5L16 12L9 19", 3.2f);
    public static readonly Sprite Onward = Pen("M4 12H19M13 5.5L19.5 12L13 18.5", 3.2f);
    public static readonly Sprite Undo = Pen("M9 4L4 9L9 14M4.5 9H14.5A5.5 5.5 0 0 1 14.5 20H10");
    public static readonly Sprite Reset = Pen("M4 12A8 8 0 1 0 6.6 6.1L4 8.5M4 3.5V8.5H9");
    public static readonly Sprite History = Pen("M3.5 12A8.5 8.5 0 1 0 6.3 5.7L3.5 8.2M3.5 3.5V8.2H8.2M12 8V12.4L15 14.2", 2.3f);
    public static readonly Sprite Hint = Pen("M9 16.5C9 14 5.8 13 5.8 8.9A6.2 6.2 0 0 1 18.2 8.9C18.2 13 15 14 15 16.5ZM10 20.8H14", 2.3f);
    public static readonly Sprite Map = Pen("M3 6.5L9 4L15 6.5L21 4V17.5L15 20L9 17.5L3 20ZM9 4V17.5M15 6.5V20", 2.2f);
    public static readonly Sprite Pencil = Pen("M4 20L5 15.2L16 4.2A2.7 2.7 0 0 1 19.8 8L8.8 19ZM14 6.5L17.5 10", 2.3f);
    public static readonly Sprite Eraser = Pen("M8.5 20L3.8 15.3L14.3 4.2L20.8 10.7L11.8 20ZM8.6 10.4L15 16.6M11 20H20.5", 2.3f);
    public static readonly Sprite Track = Pen("M8 2.5V21.5M16 2.5V21.5M4.5 6H19.5M4.5 12H19.5M4.5 18H19.5", 2.3f);
    public static readonly Sprite Star = Solid("M12 3.5L14.6 9.1L20.6 9.8L16.1 13.9L17.3 19.9L12 16.9L6.7 19.9L7.9 13.9L3.4 9.8L9.4 9.1Z");
    public static readonly Sprite Flag = new(new("M6 21V3.5", 2.6f), new("M6 3.5H20L16.5 8.5L20 13.5H6Z"));
    /// <summary>
    /// The body is both stroked and filled: half the width of 3 falls outside the path, so it grows
    /// from 6.5-17.5 to 5-19 across.
    /// </summary>
    public static readonly Sprite Lock = new(new("M8 11V8A4 4 0 0 1 16 8V11", 2.6f), new("M6.5 12H17.5V19.5H6.5Z", 3), new("M6.5 12H17.5V19.5H6.5Z"));
    public static readonly Sprite Video = new(new("M5.5 5H18.5Q21.5 5 21.5 8V16Q21.5 19 18.5 19H5.5Q2.5 19 2.5 16V8Q2.5 5 5.5 5Z", 2.2f), new("M9.7 8.3L16 12L9.7 15.7Z"));
    public static readonly Sprite Sound = new(new("M3 9H7L12 4.5V19.5L7 15H3Z"), new("M15.5 9A4.2 4.2 0 0 1 15.5 15M18.2 6A8.4 8.4 0 0 1 18.2 18", 2.2f));
    public static readonly Sprite Music = new(new("M9 18V5.5L20 3.5V16", 2.4f), new(Circle(6.8f, 18, 3.4f) + Circle(17.8f, 16, 3.4f)));
    public static readonly Sprite Vibration = Pen("M8.5 4H15.5V20H8.5ZM4 8L2.5 10.7L4 13.3L2.5 16M20 8L21.5 10.7L20 13.3L21.5 16", 2.1f);
    /// <summary>
    /// The lines leave gaps for the knobs, which are only outlines: the upper knob spans 12.5 to
    /// 18.5, so its line stops at 12 and resumes at 19. Move them together.
    /// </summary>
    public static readonly Sprite Settings = Pen("M3.5 7H12M19 7H20.5M3.5 17H5M12 17H20.5" + Circle(15.5f, 7, 3) + Circle(8.5f, 17, 3), 2.4f);

    /// <summary>
    /// Screw uses both paths twice: each is filled in its own colour, then the two are stroked in
    /// one layer with the thread lines.
    /// </summary>
    private const string ScrewShank = "M8.4 9H15.6V18L12 23.4L8.4 18Z", ScrewHead = "M4 9V7C4 3.5 7 1.6 10.7 1.2V4.8H13.3V1.2C17 1.6 20 3.5 20 7V9Z";

    public static readonly Sprite Screw = new(
        new(ScrewShank, Color: Color.Hex(0xF0AE2E)),
        new(ScrewHead, Color: Theme.Gold),
        new(ScrewShank + ScrewHead + "M7 13.2L17 11.2M7 16.4L17 14.4M8 19.4L16.6 17.6", 1.35f, Color.Hex(0x7A4C12)));

    /// <summary>
    /// The first finger runs from x 7.4 to 11.2, and HandTip uses its middle, 9.3, so a change to
    /// this outline has to be matched there.
    /// </summary>
    private const string HandOutline =
        "M7.4 14.2V3A1.9 1.9 0 0 1 11.2 3V9A1.7 1.7 0 0 1 14.5 9.6A1.65 1.65 0 0 1 17.7 10.4A1.6 1.6 0 0 1 20.9 11.2V16C20.9 20.4 18.2 22.8 14.4 22.8" +
        "C11.4 22.8 9.6 21.8 7.9 19.7L3.6 14.4A1.7 1.7 0 0 1 6.1 12.4Z";

    /// <summary>The fingertip is at <see cref="HandTip"/>.</summary>
    public static readonly Sprite Hand = new(new(HandOutline, Color: Color.White), new(HandOutline + "M11.2 9V12.2M14.5 9.6V12.5M17.7 10.4V13", 1.1f, Theme.Ink));

    /// <summary>As a pivot: a share of the icon from its bottom left corner.</summary>
    public static readonly Vector2 HandTip = new(9.3f / 24, 1 - 1.5f / 24);

    public static readonly Sprite Locomotive = new(LocomotiveLayers(Theme.Accent, Theme.Ink));

    /// <summary>
    /// The wheels reach down to 17.8 + 2.7 = 20.5, so they overlap the ground, whose top is at
    /// 19.6.
    /// </summary>
    public static readonly Sprite Application = new(
        [new("M5 0H19Q24 0 24 5V19Q24 24 19 24H5Q0 24 0 19V5Q0 0 5 0Z", Color: Color.Hex(0x8FD0EA)), new("M0 19.6H24Q23.6 24 19 24H5Q0.4 24 0 19.6Z", Color: Color.Hex(0x6DB551)), .. LocomotiveLayers(Theme.Accent, Theme.Night)]);

    /// <summary>A car seen from the side, in the colour it is shown with.</summary>
    public static readonly Sprite Car = new([new("M0 16H24", 1.2f, Theme.Ink), new("M3.6 8.6H20.4V15.6H3.6Z", 2.6f), new("M3.6 8.6H20.4V15.6H3.6Z"), .. Wheels(Theme.Ink, 7, 17)]);

    /// <summary>
    /// Starts at the leftmost point and goes round in two half circles, since one arc can't end
    /// where it begins. Circle(12, 12, 3) gives "M9 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0Z". The
    /// invariant culture keeps decimal commas out of the path.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    private static Sprite Pen(string path, float width = 2.6f) => new(new SpriteLayer(path, width));

    /// <summary>A filled shape with rounded corners.</summary>
    private static Sprite Solid(string path) => new(new(path), new(path, 2.6f));

    /// <summary>
    /// The chimney reaches down to 9.5, half a unit below the body's top at 9; the body is painted
    /// after it and hides the overlap.
    /// </summary>
    private static SpriteLayer[] LocomotiveLayers(Color body, Color trim) =>
    [
        new("M15.4 9.5L14.7 5H19.3L18.6 9.5ZM19.5 14.5L22.6 18.6H18Z", Color: trim),
        new("M3.2 5.5H10.8V9H18Q20.8 9 20.8 12V16.8H3.2Z", Color: body),
        new("M2.8 5.2H11.2", 1.8f, trim),
        new("M5 7.6H9V11.2H5Z", Color: Theme.Paper),
        new("M13.4 9H14.8V16.8H13.4Z", Color: Theme.Gold),
        .. Wheels(trim, 6.8f, 15.6f),
    ];

    private static SpriteLayer[] Wheels(Color tyre, float back, float front) =>
        [new(Circle(back, 17.8f, 2.7f) + Circle(front, 17.8f, 2.7f), Color: tyre), new(Circle(back, 17.8f, 1) + Circle(front, 17.8f, 1), Color: Theme.Paper)];
}
