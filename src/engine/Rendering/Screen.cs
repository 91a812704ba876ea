namespace Sidings.Engine;

/// <summary>
/// The window in interface units: the origin is its centre, y points up, and the 1280 x 720 reference always fits.
/// Cameras widen by the same rule, so a point of the board keeps its screen position through any resize.
/// </summary>
public sealed class Screen
{
    public static readonly Vector2 Reference = new(1280, 720);

    public Vector2 Size { get; private set; } = Reference;

    public float PixelsPerUnit { get; private set; } = 1;

    public Rect Bounds => new(-Size / 2, Size);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = new Vector2(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        PixelsPerUnit = Math.Min(pixels.X / Reference.X, pixels.Y / Reference.Y);
        if (Size == pixels / PixelsPerUnit) return;
        Size = pixels / PixelsPerUnit;
        foreach (var root in World.Current.Scenes.AllObjects)
            if (root.Transform is UiRect { Parent: not UiRect } rect) rect.Reshape();
    }

    /// <summary>Converts from pixels counted from the top left corner.</summary>
    public Vector2 FromPixels(Vector2 pixels) => new(pixels.X / PixelsPerUnit - Size.X / 2, Size.Y / 2 - pixels.Y / PixelsPerUnit);
}
