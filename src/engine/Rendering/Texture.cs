namespace Sidings.Engine;

/// <summary>Pixels in main memory: RGBA bytes with straight alpha, the top row first.</summary>
public sealed record Texture(int Width, int Height, byte[] Pixels)
{
    /// <summary>The alpha bytes do not count, and a file is written without them.</summary>
    public bool IsOpaque { get; init; }
}
