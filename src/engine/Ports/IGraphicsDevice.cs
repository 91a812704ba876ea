namespace Sidings.Engine;

/// <summary>Drawing off screen.</summary>
public interface IGraphicsDevice
{
    IRenderTarget CreateTarget(int width, int height);

    /// <summary>Null when the texture cannot be encoded.</summary>
    byte[]? EncodePng(Texture texture);
}

/// <summary>A picture on the device. Dispose it to give its memory back.</summary>
public interface IRenderTarget : IDisposable
{
    int Width { get; }

    int Height { get; }

    void Draw(DrawList list);

    /// <summary>Replaces the picture with a texture of the same size.</summary>
    void Copy(Texture texture);

    Texture ReadPixels();
}
