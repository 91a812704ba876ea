namespace JX.Utility;

/// <summary>What the image tools need from the graphics device.</summary>
public static class Photography
{
    public static IGraphicsDevice Device =>
        World.Current.Platform.Graphics ?? throw new InvalidOperationException("Pictures need a graphics device.");

    /// <summary>One picture of what the camera sees. Nothing stays behind on the device.</summary>
    public static Texture Photograph(this Camera camera, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        using var target = Device.CreateTarget(width, height);
        camera.Render(target);
        return target.ReadPixels();
    }

    public static byte[] ToPng(this Texture texture) =>
        Device.EncodePng(texture) ?? throw new InvalidOperationException("The texture cannot be encoded as PNG.");
}
