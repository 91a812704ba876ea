namespace Sidings.Tests;

/// <summary>Notes what each picture would show, and counts the targets that have not been given back.</summary>
internal sealed class FakeGraphics : IGraphicsDevice
{
    public List<DrawList> Pictures { get; } = [];

    public int OpenTargets { get; private set; }

    /// <summary>Where the meshes of the last picture stood.</summary>
    public Vector3[] Shown => [.. Pictures[^1].Batches.SelectMany(batch => batch.Instances).Select(instance => instance.World.Translation)];

    public IRenderTarget CreateTarget(int width, int height)
    {
        OpenTargets++;
        return new Target(this, new(width, height, [1]));
    }

    public byte[]? EncodePng(Texture texture) => texture.Pixels;

    private sealed class Target(FakeGraphics device, Texture content) : IRenderTarget
    {
        public int Width => content.Width;

        public int Height => content.Height;

        public void Draw(DrawList list) => device.Pictures.Add(list);

        public void Copy(Texture texture) => content = texture;

        public Texture ReadPixels() => content;

        public void Dispose() => device.OpenTargets--;
    }
}
