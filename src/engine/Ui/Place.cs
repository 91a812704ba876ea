/*
 * Holds the anchors, pivot, offset and size that UiRect.Create copies into a new rectangle. The
 * named points go through At, which puts both anchors and the pivot on one point, so the size is
 * absolute and the offset runs between matching points of parent and child. Inset and Fill span
 * the parent instead, so their size is what is added to the parent's.
 */
namespace Sidings.Engine;

/// <summary>Where a new interface rectangle goes. Offsets are to the right and up from the named point of its parent.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public static readonly Place Fill = Inset(0, 0, 0, 0);

    /// <summary>
    /// The position is the shift of the centre. In a parent 200 wide, Inset(10, 0, 30, 0) gives a
    /// width of -40 and a shift of -10, so the rectangle runs from 10 to 170.
    /// </summary>
    public static Place Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new((left - right) / 2, (bottom - top) / 2), new(-left - right, -top - bottom));

    public static Place Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>For a child that a layout group will position.</summary>
    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
