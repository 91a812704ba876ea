/*
 * Holds the level editor's pictures as vector layers on a 24-unit square: a few for command
 * buttons, and Kinds, which gives the palette a picture for each piece type it lists. Layers are
 * painted in the order listed, so a wide dark stroke followed by a narrower light one leaves a
 * dark rim. A layer with a width is a stroke, one without is filled, and one without a colour
 * takes the tint of the image that shows it. Static fields are set from top to bottom, so the
 * shared parts have to stay above Kinds, which reads them.
 */
namespace Sidings.Content;

internal static class EditorIcons
{
    public static readonly Sprite Resize = new(new SpriteLayer("M14 4H20V10M10 20H4V14M19.5 4.5L4.5 19.5", 2.6f));
    public static readonly Sprite Load = new(new SpriteLayer("M3 19V5H9L11.5 8H19V11M3 19L6.5 11.5H22L18.5 19Z", 2.3f));
    public static readonly Sprite Save = new(new SpriteLayer("M4 4H16.5L20 7.5V20H4ZM8 4.5V9H14M8 19.5V14H16V19.5", 2.3f));
    /// <summary>
    /// The three pips are closed circles joined into one path, so a single filled layer draws them
    /// all.
    /// </summary>
    public static readonly Sprite Dice = new(new("M7 3H17Q21 3 21 7V17Q21 21 17 21H7Q3 21 3 17V7Q3 3 7 3Z", 2.3f), new(Icons.Circle(8, 8, 1.7f) + Icons.Circle(12, 12, 1.7f) + Icons.Circle(16, 16, 1.7f)));

    /// <summary>
    /// Both paths are open lines with no area, so they show only with a stroke width.
    /// </summary>
    private const string Sleepers = "M5.5 4.5H18.5M5.5 9.5H18.5M5.5 14.5H18.5M5.5 19.5H18.5", Rails = "M8.5 1.8V22.2M15.5 1.8V22.2";
    private const string Plate = "M7 7H17V17H7Z";

    private static readonly SpriteLayer Bed = new("M5 0.5H19Q22 0.5 22 3.5V20.5Q22 23.5 19 23.5H5Q2 23.5 2 20.5V3.5Q2 0.5 5 0.5Z", Color: ToyPaints.Stone);
    private static readonly SpriteLayer[] Track = [new(Sleepers, 2.6f, ToyPaints.Timber), new(Rails, 1.8f, Theme.Ink)];
    private static readonly Color Group = ToyPaints.Groups[1], Hint = Color.Hex(0x5B9BF5);

    /// <summary>
    /// Palette indexes this directly, so a type that is in the entity configuration but missing
    /// here throws KeyNotFoundException while the editor is built.
    /// </summary>
    public static readonly Dictionary<EntityType, Sprite> Kinds = new()
    {
        [EntityType.IndestructibleRail] = new([Bed, .. Track]),
        [EntityType.DestructionRail] = new(Track),
        [EntityType.Tunnel] = new(
            new("M1 22V13A11 11 0 0 1 23 13V22Z", Color: Group),
            new("M6 22V13.5A6 6 0 0 1 18 13.5V22Z", Color: Theme.Night),
            new("M10.8 16L9.4 21.4M13.2 16L14.6 21.4", 1.2f, Theme.Paper)),
        [EntityType.PressureRail] = new([Bed, .. Track, new(Plate, 4.4f, Theme.Ink), new(Plate, 2.6f, Group), new(Plate, Color: Group), new(Icons.Circle(12, 12, 3), Color: Color.White)]),
        [EntityType.DynamicRail] = new(
            new("M5 13L21 6", 5.4f, Theme.Ink),
            new("M5 13L21 6", 3.4f, Color.White),
            new("M9.4 9.2L12.2 8L13.6 11.1L10.8 12.3ZM15.2 6.7L18 5.5L19.4 8.6L16.6 9.8Z", Color: Group),
            new("M2 11Q2 9 4 9H6Q8 9 8 11V21H2Z", Color: Group),
            new("M1.2 21.5H9", 2, Theme.Ink)),
        [EntityType.Obstacle] = new(new("M1.5 20L4 10L10 4.5L17 6.5L22.5 15L21 20Z", Color: ToyPaints.Stone.Darker(0.25f)), new("M4 10L10 4.5L17 6.5L14 13L7 14Z", Color: ToyPaints.Stone.Lighter(0.15f))),
        [EntityType.Locomotive] = Icons.Locomotive,
        [EntityType.CarRail] = new([.. Icons.Car.Layers.Select(layer => layer with { Color = layer.Color ?? ToyPaints.OfCar(1) }), new("M10.8 10.4L12.4 9.2V14.6", 1.5f, Color.White)]),
        [EntityType.SpecialRail] = new(
            new("M17 10V19", 1.8f, Theme.Ink),
            new(Icons.Circle(17, 7, 5.2f) + "M3 19V15A3.2 3.2 0 0 1 9.4 15V19Z", Color: ToyPaints.OfCar(1)),
            new(Icons.Circle(6.2f, 9, 2.5f), Color: ToyPaints.Timber),
            new("M15.8 5.6L17.4 4.4V9.6", 1.5f, Color.White),
            new("M2 20.6H22", 3.2f, ToyPaints.Stone.Darker(0.25f))),
        [EntityType.Terrain] = new(new("M12 17V22", 3, ToyPaints.Bark), new("M12 1L18 9H15.8L21 18H3L8.2 9H6Z", Color: Theme.Success)),
        [EntityType.SuggestRail] = new(new(Sleepers, 2.6f, Hint.Lighter(0.45f)), new(Rails, 1.8f, Hint)),
    };
}
