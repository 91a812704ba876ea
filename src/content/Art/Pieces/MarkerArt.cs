namespace Sidings.Content;

public static class MarkerArt
{
    /// <summary>A white frame, to be tinted, that marks the cell under the pointer.</summary>
    public static readonly Mesh Frame =
        Solids.Loft(Color.White, [Outlines.Rounded(1, 1, 0.03f, 0.16f, 4), Outlines.Rounded(0.86f, 0.86f, 0.03f, 0.09f, 4)]).Glowing().ToMesh();
}
