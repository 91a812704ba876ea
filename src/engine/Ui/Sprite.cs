namespace Sidings.Engine;

/// <summary>A picture for the interface: vector layers on a square of <see cref="Grid"/> units with y down, or a texture.</summary>
public sealed class Sprite
{
    public const float Grid = 24;

    public Sprite(params SpriteLayer[] layers) => Layers = layers;

    public Sprite(Texture texture) => Texture = texture;

    public IReadOnlyList<SpriteLayer> Layers { get; } = [];

    public Texture? Texture { get; }
}

/// <param name="Path">SVG path data.</param>
/// <param name="Stroke">The width of a round pen; 0 fills the path.</param>
/// <param name="Color">Null takes the colour of whatever shows the sprite.</param>
public sealed record SpriteLayer(string Path, float Stroke = 0, Color? Color = null);
