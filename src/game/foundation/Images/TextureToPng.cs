namespace JX.Utility;

/// <summary>Writes a sprite's texture to Test.png.</summary>
public sealed class TextureToPng : Component
{
    public Sprite? MainSprite { get; set; }

    public string Folder { get; set; } = World.Platform.DataFolder;

    public string FilePath => Folder + "/Test.png";

    /// <summary>A copy that has been through the graphics device.</summary>
    public static Texture DeCompress(Texture source)
    {
        using var target = Photography.Device.CreateTarget(source.Width, source.Height);
        target.Copy(source);
        return target.ReadPixels();
    }

    /// <summary>A vector sprite has no texture, and so yields no file.</summary>
    public void SaveImage()
    {
        if (MainSprite?.Texture is { } texture && Photography.Device.EncodePng(DeCompress(texture)) is { } png) File.WriteAllBytes(FilePath, png);
        else Log.Info("Null");
    }
}
